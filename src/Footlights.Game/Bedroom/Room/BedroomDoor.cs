using Footlights.Game.Online.DataChain;
using static Footlights.Game.Bedroom.BedroomCommonConstants;

namespace Footlights.Game.Bedroom.Room;

/// <summary>The way into the bedroom, for home and the story alike.</summary>
public static class BedroomDoor
{
    private static Mediator? TopPage =>
        UIManager.Instance.TopViewName is { } name ? GameFacade.Instance.RetrieveMediator(name) : null;

    /// <summary>Waits for the catalogue that the lists need, or for its failure, and then opens the page.</summary>
    public static void Enter(ENTRANCE entrance, Action<BedroomViewMediator>? entered = null)
    {
        var asker = TopPage;
        GameFacade.Instance.SendNotification(
            NotificationNames.GetProductList, new ProductListCallback { Completed = Open });

        void Open()
        {
            // The answer can outlast the wait overlay, and find the player on another page or in another section.
            if (TopPage == asker)
            {
                GameFacade.Instance.OpenUI(VIEW, completedCallback: Init);
            }
        }

        void Init()
        {
            if (BedroomViewMediator.Current is { } bedroom)
            {
                bedroom.InitBedroomState(entrance);
                entered?.Invoke(bedroom);
            }
        }
    }
}
