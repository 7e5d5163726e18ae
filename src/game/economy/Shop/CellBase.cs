namespace Purlwick.Game.Economy;

/// <summary>A button that bears a price.</summary>
public abstract class CellBase(float width, float height) : Button(Theme.Confirm, "", null, width, height)
{
    public void SetPriceText(TextSource text) => Text = text;
}
