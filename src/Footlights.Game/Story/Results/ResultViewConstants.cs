/*
 * Names the result pages for opening them and, for the success page, for preloading it and finding
 * its mediator.
 */
namespace Footlights.Game.Story.Results;

public static class ResultViewConstants
{
    public const string SUCCESS_VIEW = PageNames.Success;
    public const string FAIL_VIEW = PageNames.Fail;
    public const string RESULT_SHOW_VIEW = PageNames.ResultShow;
}
