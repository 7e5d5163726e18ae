/*
 * Offers sign-in and linking as two buttons, each enabled while its own step is outstanding. A
 * press runs the matching PointVideoManager task under the loading circle, and the buttons are
 * then set again from the manager's login state.
 */
namespace Purlwick.Game.Services;

/// <summary>The two steps to a point account: sign in to the games platform, then link.</summary>
public sealed class PartnerUnSigned : Column
{
    private readonly PointVideoManager pointVideo = PointVideoManager.instance;
    private readonly Button gameServices;
    private readonly Button partnerService;

    public PartnerUnSigned() : base(gap: 20)
    {
        gameServices = new Button(Theme.Blue, PointTexts.SignIn, OnClickGameService, 270, 104);
        partnerService = new Button(Theme.Yellow, PointTexts.Link, OnClickPartnerService, 270, 104);
        Add(
            new ListRow("services/points/gamepad", PointTexts.GamesPlatform, gameServices, height: 160),
            new ListRow("services/points/point", PointTexts.Partner, partnerService, height: 160));
    }

    protected override void OnEnable() => UpdateStatus();

    private void UpdateStatus()
    {
        Log.Info($"CHECK SERVICE : {pointVideo.LoginToService}");
        gameServices.IsInteractable = !pointVideo.LoginToService;
        partnerService.IsInteractable = !pointVideo.LoginToPartner;
    }

    private void OnClickGameService() => WhileBusy(pointVideo.SignGameService).Forget();

    private void OnClickPartnerService()
    {
        // Linking needs a player id that the service knows, so a press before sign-in does
        // nothing.
        if (pointVideo.LoginToService)
            WhileBusy(pointVideo.OpenPartnerSetting).Forget();
    }

    /// <summary>
    /// The status is read again after the step, because the step may have changed it, and before
    /// the circle closes, so that the buttons uncovered already show the result.
    /// </summary>
    private async Task WhileBusy(Func<Task> step)
    {
        ServiceScreens.i.Spinner.ShowLoadingCircle(PointTexts.Loading);
        await step();
        UpdateStatus();
        ServiceScreens.i.Spinner.CloseLoadingCircle();
    }
}
