namespace Purlwick.Tools.Shots;

/// <summary>
/// Finds the shown labels that lack a glyph, outgrow their box, hang over the side of the screen, stand on their
/// head, or speak to the player in another of the game's languages.
/// </summary>
public static class LabelCheck
{
    public static IEnumerable<string> Problems(TestGame game) =>
        from label in game.All<Label>()
        let problem = label.HasMissingGlyph ? "lacks a glyph"
            : label.Overflows ? "does not fit its box"
            : IsCutByScreen(label, game.Engine.Camera.View) ? "is cut by the side of the screen"
            : IsUpsideDown(label) ? "reads upside down"
            : ShownSize(label) is > 0 and < SmallestReadable and var size ? $"is too small to read ({size:0})"
            : IsInAnotherLanguage(label) ? "is in another language"
            : null
        where problem is not null
        select $"\"{label.Text}\" {problem} ({label})";

    /// <summary>Below this height, in units of the 1080-wide canvas, a player has to squint.</summary>
    private const float SmallestReadable = 20;

    // The developers' own panels may stay in English.
    private static bool IsInAnotherLanguage(Label label) =>
        Wording.IsInAnotherLanguage(label.Text.ToString(), LocalizeString.CurrentLanguage)
        && label.FindAncestor<DeveloperPanel>() is null;

    // A tilt is a flourish; past a quarter turn the text reads from the wrong end.
    private static bool IsUpsideDown(Label label) => label.Text.ToString().Length > 0
        && MathF.Abs(Upright.AngleOf(label.WorldMatrix)) > 90;

    /// <summary>The size the text shows at on the interface's canvas; 0 for what is not on one.</summary>
    private static float ShownSize(Label label) =>
        label.FindAncestor<Canvas>() is { } canvas && label.Text.ToString().Length > 0
            ? label.FontSize * MathF.Sqrt(
                Math.Abs(label.WorldMatrix.GetDeterminant() / canvas.WorldMatrix.GetDeterminant()))
            : 0;

    // What scrolls, slides or flies past may be half on the screen; what stands in the interface may not.
    private static bool IsCutByScreen(Label label, Rect view)
    {
        var text = label.TextArea.Transform(label.WorldMatrix);
        return text.Width > 0
            && view.Contains(text.Center)
            && (text.Left < view.Left || text.Right > view.Right)
            && label.FindAncestor<ScrollView>() is null
            && (label.IsWithin(Layers.Screens) || label.IsWithin(Layers.Popups) || label.IsWithin(Layers.Messages));
    }
}
