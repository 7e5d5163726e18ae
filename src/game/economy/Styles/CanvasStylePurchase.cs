/*
 * Shows a popup in which a cat tries on one item before it is paid for. The constructor builds the
 * popup once and hides it; each call to Preview then opens it and refreshes the coat, the outfit
 * and the price on the button. Paying is left to the onConfirm callback, which
 * MetaCatPurchaseManager supplies.
 */
namespace Purlwick.Game.Economy;

/// <summary>Shows the cat in an item before it is bought.</summary>
public sealed class CanvasStylePurchase : Widget
{
    private const float CatSize = 320;

    private readonly MetaCatState styleCatStateInUI = new(Cat.SkinOf(1));

    public CanvasStylePurchase(Action onConfirm)
    {
        ConfirmButton = new Button(Theme.Confirm, "", onConfirm, icon: "icons/tuna").Named("BuyStyle");
        this.Filling().Hide();
        Add(new Popup(MetaCatTexts.NewStyle, Hide)
        {
            new Box(Theme.Inset, Popup.ContentWidth, 640)
            {
                new Sunburst(620, Color.White.WithAlpha(0.8f)),
                new Image("scenery/dais:town", 620, 230).At(0, -210),
                styleCatStateInUI.At(0, -195).Scaled(CatSize),
                new Sparkles(680, 480).At(0, 60),
            },
        }.WithFooter(ConfirmButton));
    }

    public Button ConfirmButton { get; }

    /// <summary>Opens on a cat of that coat that wears the one item and nothing else.</summary>
    public void Preview(string coat, StylePart part, int index, int price)
    {
        Show();
        styleCatStateInUI.MainCat.SetSkin(coat);
        // The same cat serves each preview, so every part is set, not just the chosen one.
        // Otherwise a hat from the last preview would stay on under a new robe.
        foreach (var each in Enum.GetValues<StylePart>())
            styleCatStateInUI.ChangeSkin(each, each == part ? index : MetaCatState.Bare);
        styleCatStateInUI.TouchBelly();
        ConfirmButton.Text = $"{price}";
    }
}
