namespace Purlwick.Tools.Harness;

public sealed partial class TestGame
{
    /// <summary>Taps a price button, agrees on the store's sheet and waits for the outcome.</summary>
    public void Buy(string button)
    {
        Tap(button);
        ConfirmPurchase();
    }

    public void ConfirmPurchase()
    {
        Tap("ConfirmPurchase");
        Wait(0.3f);
    }
}
