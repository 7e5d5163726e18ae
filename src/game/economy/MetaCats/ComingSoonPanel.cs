namespace Purlwick.Game.Economy;

/// <summary>The panel after the last cat, where the next one waits in its box.</summary>
public sealed class ComingSoonPanel : Node
{
    public ComingSoonPanel() => Add(
        new StageScenery(Place.BuildingSite),
        new SpriteRenderer("scenery/mystery-box").At(0, -2.1f),
        new Widget
        {
            new Bubble { new Label(MetaCatTexts.NextCat, Theme.Number.Wrapped(), 440, 110) }.At(0, 240),
            new Chip(LanguageManager.string_ComingSoon, Theme.Yellow, height: 84, maxWidth: 560).At(0, -350),
        }.Scaled(SpriteRenderer.WorldUnit));
}
