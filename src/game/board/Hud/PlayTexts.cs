namespace Purlwick.Game.Board;

/// <summary>The words that several panels over the board share.</summary>
internal static class PlayTexts
{
    public static readonly LocalizeString Confirm = new("Confirm", "확인", "確認", "確認");
}
