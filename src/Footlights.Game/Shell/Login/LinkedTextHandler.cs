/*
 * Opens the user agreement or the privacy policy when a link in the LinkText on the same object is
 * tapped. That text must be there before this component wakes, and its event is followed only
 * while the component is enabled. A link name other than the two constants does nothing.
 */
namespace Footlights.Game.Shell.Login;

/// <summary>Beside the title page's small print: opens the policy that a tapped link names.</summary>
public sealed class LinkedTextHandler : Component
{
    public const string Terms = "ua";
    public const string Privacy = "policy";

    private LinkText RichLabel = null!;

    protected override void Wake() => RichLabel = Object.Get<LinkText>();

    protected override void OnEnable() => RichLabel.LinkClicked += OnHrefClick;

    protected override void OnDisable() => RichLabel.LinkClicked -= OnHrefClick;

    private static void OnHrefClick(string hrefName)
    {
        switch (hrefName)
        {
            case Terms:
                GameFacade.OpenUserAgreement();
                break;
            case Privacy:
                GameFacade.OpenUserPolicy();
                break;
        }
    }
}
