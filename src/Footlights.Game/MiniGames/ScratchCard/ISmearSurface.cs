namespace Footlights.Game.MiniGames.ScratchCard;

/// <summary>What a <see cref="SmearTexture"/> needs of its card. Points are mask pixels from the bottom left.</summary>
public interface ISmearSurface
{
    Action<Vector2> BeginDragEvent { set; }
    Action<Vector2> DragEvent { set; }

    void GameComplete();
}
