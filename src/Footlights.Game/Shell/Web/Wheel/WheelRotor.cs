/*
 * Turns the wheel's face to a chosen sector and animates what goes with it. SpinTo only drives the
 * tweens; Update watches the face's rotation each frame and derives the peg flicks and ticks from
 * it, so they follow the easing by themselves. Positive rotation is anticlockwise, which is why a
 * spin runs towards negative angles.
 */
namespace Footlights.Game.Shell.Web.Wheel;

/// <summary>The wheel's motion: the turning face, the pointer that its pegs flick, and the rim's bulbs.</summary>
internal sealed class WheelRotor : Component
{
    public const float SectorDegrees = 360f / WheelDocument.Sectors;

    private const int FullTurns = 5;
    private const float SpinSeconds = 4.2f;
    private const float WindUpDegrees = 9;
    private const float FlickDegrees = 24;
    private const float LeastTickSeconds = 0.07f;

    public Transform Face = null!;
    public Transform Pointer = null!;
    public Image Spotlight = null!;
    public Image[] Bulbs = [];

    private bool _isSpinning;
    private int _pegsPassed;
    private float _lastTick;

    /// <summary>Winds up, spins clockwise, and slows to rest with that sector under the pointer.</summary>
    public async Task SpinTo(int sector)
    {
        // Sector 2 gives 90 - 2160 = -2070, the same as 90. The extra turn keeps at least
        // FullTurns even for sector 7, at 315.
        var rest = sector * SectorDegrees - (FullTurns + 1) * 360;

        // A wheel that always stopped dead centre would look rigged.
        var slack = (App.Random.NextSingle() - 0.5f) * SectorDegrees * 0.6f;
        (_isSpinning, Spotlight.Alpha) = (true, 0);
        var flash = new Sequence(this).Append(Spotlight.FadeTo(0.2f, 0.1f)).Append(Spotlight.FadeTo(1, 0.14f));
        await new Sequence(this)
            .Append(Face.RotateTo(Face.Rotation + WindUpDegrees, 0.25f))
            .Append(Face.RotateTo(rest + slack, SpinSeconds).Eased(Ease.OutCubic))
            .AppendCallback(() => Spotlight.Rotated(-sector * SectorDegrees))
            .Append(flash.Looped(3));
        // Brings -2070 back to 90, as % keeps the sign. The peg count is reset with it, or the
        // jump would flick the pointer.
        Face.Rotation = (Face.Rotation % 360 + 360) % 360;
        (_isSpinning, _pegsPassed) = (false, PegsPassed);
    }

    /// <summary>
    /// Changes at 22.5, 67.5 and so on, where the pegs stand between sectors.
    /// </summary>
    private int PegsPassed => (int)MathF.Round(Face.Rotation / SectorDegrees);

    protected override void Update()
    {
        var step = (int)(Time.GameTime * (_isSpinning ? 12 : 1.6f));
        foreach (var (index, bulb) in Bulbs.Index())
        {
            // In a spin every fourth bulb is lit and the pattern runs clockwise; at rest
            // neighbours alternate.
            bulb.SetActive(_isSpinning ? (step - index) % 4 == 0 : (step + index) % 2 == 0);
        }

        Pointer.Rotation = MathF.Max(0, Pointer.Rotation - 7 * FlickDegrees * Time.Delta);
        if (_pegsPassed != PegsPassed)
        {
            _pegsPassed = PegsPassed;
            Flick();
        }
    }

    private void Flick()
    {
        Pointer.Rotation = FlickDegrees;
        // Early in a spin pegs pass faster than this, so some flick the pointer silently.
        if (Time.GameTime - _lastTick >= LeastTickSeconds)
        {
            _lastTick = Time.GameTime;
            GameFacade.Instance.PlayAudio("Sfx_Tick");
        }
    }
}
