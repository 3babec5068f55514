namespace Footlights.Game.MiniGames.ScratchCard;

/// <summary>The mask that a finger wipes clear, and the count of how much is gone.</summary>
public sealed class SmearTexture
{
    private static readonly Color32 Covered = new(255, 255, 255, 255);

    private readonly ISmearSurface Widget;
    private readonly float CompleteGoal;
    private readonly int Radius;

    private int SumPixel;
    private Texture Texture = null!;
    private Color32[] Color = [];
    private Vector2 LastPoint;

    /// <param name="widget">The card, whose drags this takes over.</param>
    /// <param name="completeGoal">The card is done once more than this share is wiped.</param>
    /// <param name="radius">Of the brush, in pixels.</param>
    public SmearTexture(ISmearSurface widget, float completeGoal, int radius)
    {
        Widget = Guard.NotNull(widget);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(completeGoal);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(completeGoal, 1);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(radius);
        (CompleteGoal, Radius) = (completeGoal, radius);
        widget.BeginDragEvent = OnBeginDrag;
        widget.DragEvent = OnDragEvent;
    }

    private int Width => Texture.Width;
    private int Height => Texture.Height;
    private int TotalPixel => Color.Length;

    public void Init(Texture texture)
    {
        Texture = Guard.NotNull(texture);
        Color = new Color32[Width * Height];
        Array.Fill(Color, Covered);
        Texture.SetPixels(Color);
    }

    /// <summary>The stamp shows with the first drag, which starts from the same point.</summary>
    public void OnBeginDrag(Vector2 point)
    {
        LastPoint = point;
        Sum(SmearPos(point));
    }

    /// <summary>Stamps from the last point up to this one, which the next drag will stamp.</summary>
    public void OnDragEvent(Vector2 point)
    {
        var stamps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(LastPoint, point) / Radius));
        var wiped = Enumerable.Range(0, stamps).Sum(i => SmearPos(Vector2.Lerp(LastPoint, point, (float)i / stamps)));

        // A mouse reports many times a frame, so only the rows under the stroke are copied.
        var bottom = Math.Clamp((int)Math.Min(LastPoint.Y, point.Y) - Radius - 1, 0, Height);
        var top = Math.Clamp((int)Math.Max(LastPoint.Y, point.Y) + Radius + 1, 0, Height);
        Texture.SetRows(bottom, Color.AsSpan((bottom * Width)..(top * Width)));
        LastPoint = point;
        Sum(wiped);
    }

    /// <summary>Stamps the brush once, and returns how many pixels were still covered there.</summary>
    public int SmearPos(Vector2 point)
    {
        var (cx, cy) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var wiped = 0;
        for (var y = Math.Max(0, cy - Radius); y < Math.Min(Height, cy + Radius); y++)
        {
            for (var x = Math.Max(0, cx - Radius); x < Math.Min(Width, cx + Radius); x++)
            {
                ref var pixel = ref Color[x + Width * y];
                if (pixel.A != 0 && (x - cx) * (x - cx) + (y - cy) * (y - cy) < Radius * Radius)
                {
                    pixel = default;
                    wiped++;
                }
            }
        }

        return wiped;
    }

    public void Sum(int count)
    {
        SumPixel += count;
        if (CompleteGoal < (float)SumPixel / TotalPixel)
        {
            Widget.GameComplete();
        }
    }
}
