using Footlights.Game.Story.Guides;

namespace Footlights.Game.MiniGames.ScratchCard;

/// <summary>A hand that shows how to rub, on every card until the player has touched it once.</summary>
public sealed class SmearGuide : Component
{
    public void ShowIfDue()
    {
        var guides = GameFacade.Instance.RetrieveProxy<GuideProxy>(GuideProxy.NAME);
        if (guides.IsComplete(GuideTypeDef.Smear))
        {
            return;
        }

        // On the press, not the release: a player who does as the hand does is wiping already.
        SetActive(true);
        Object.ObserveTrigger(_ =>
        {
            SetActive(false);
            guides.SetComplete(GuideTypeDef.Smear);
        }, PointerEvents.Down);
    }
}
