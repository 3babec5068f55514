namespace Footlights.Game.MiniGames.Barbecue;

/// <summary>Hands its object's drags to callbacks. Positions are on the screen.</summary>
public sealed class DragAble : Component, IPointerHandler
{
    private bool IsSendDrag;

    /// <summary>Answers whether the drag is accepted.</summary>
    public Func<Vector2, bool>? BeginDragEvent { get; set; }

    public Action<Vector2>? DragEvent { get; set; }

    /// <summary>Also hears what lies under the dragged object.</summary>
    public Action<Vector2, SceneObject?>? EndDragEvent { get; set; }

    public PointerEvents Handles => PointerEvents.BeginDrag | PointerEvents.Drag | PointerEvents.EndDrag;

    private bool IsCanRayCast { set => Object.Get<Graphic>().RaycastTarget = value; }

    public void OnPointer(PointerEvents kind, PointerEvent pointer)
    {
        switch (kind)
        {
            case PointerEvents.BeginDrag:
                IsSendDrag = BeginDragEvent?.Invoke(pointer.Position) ?? false;
                IsCanRayCast = !IsSendDrag;
                break;
            case PointerEvents.Drag when IsSendDrag:
                DragEvent?.SafeNotify(pointer.Position);
                break;
            case PointerEvents.EndDrag when IsSendDrag:
                IsCanRayCast = true;
                EndDragEvent?.Invoke(pointer.Position, pointer.Over);
                break;
        }
    }

    /// <summary>Forgets a drag that never ended.</summary>
    public void Reset() => (IsSendDrag, IsCanRayCast) = (false, true);
}
