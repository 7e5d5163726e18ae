namespace Purlwick.Game.Board;

/// <summary>A heart for the corner of a button, with what pressing it does to the player's hearts.</summary>
internal sealed class HeartCost : Image
{
    public HeartCost(string change) : base("icons/heart", 96)
    {
        Rotation = 10;
        Add(new Label(change, Theme.Red.Text(40)).At(0, 4));
    }
}
