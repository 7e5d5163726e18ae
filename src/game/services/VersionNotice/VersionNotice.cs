/*
 * Covers its parent with a page-coloured box and lays a popup over it whose footer button leads to
 * the store page.
 */
namespace Purlwick.Game.Services;

/// <summary>Tells the player to update. It covers the whole game and cannot be closed.</summary>
public sealed class VersionNotice : Widget
{
    private static readonly LocalizeString Title = new("New version", "새 버전", "最新バージョン", "新版本");
    private static readonly LocalizeString GetIt = new("Update", "업데이트", "アップデート", "更新");

    private static readonly LocalizeString BuiltInMessage = new(
        "New version is on the store! Please Download the lastest version",
        "새로운 버전이 나왔어요! 스토어에서 업데이트 후 진행해주세요",
        "新しいバージョンが登場！最新版をダウンロードしてください",
        "商店上有新版本！請下載最新版本");

    /// <summary>
    /// Starts hidden. Each press of the button sets it afresh, so it appears when the link does not
    /// open and goes away once a later press succeeds.
    /// </summary>
    private readonly Label noAddress;

    /// <summary>
    /// A null message falls back to the built-in text, while an empty one is shown as it is. An
    /// empty latestVersion hides the chip.
    /// </summary>
    public VersionNotice(string latestVersion, string? message) => this.Filling().Add(
        new Box(Theme.Page).Filling(),
        new Popup(Title, onClose: null, Mascot.Happy, Theme.Blue)
        {
            new Widget(
                Popup.ContentWidth, 400) { new Sunburst(560, Theme.Gold), new Image("services/notice/rocket", 400) },
            new Chip("ver." + latestVersion, Theme.Purple, height: 84, maxWidth: 600) { IsActive = latestVersion != "" },
            new Label(message is null ? BuiltInMessage : message, Theme.Sentence, Popup.ContentWidth, 190),
            new Label(LinkTexts.NoAddress, Theme.SmallPrint.Colored(Theme.Alert), Popup.ContentWidth, 44).Hidden()
                .As(out noAddress),
        }.WithFooter(new Button(Theme.Confirm, GetIt, OpenStore)));

    // A toast would be hidden behind this window.
    private void OpenStore() => noAddress.IsActive = !Device.OpenLink(Addresses.StorePage);
}
