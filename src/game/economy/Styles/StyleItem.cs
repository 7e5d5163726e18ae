namespace Purlwick.Game.Economy;

/// <summary>A hat, a face or a robe, as it is stored.</summary>
public sealed class StyleItem
{
    public int partCode;

    /// <summary>Counted from 1.</summary>
    public int itemIndex;

    public string itemName = "";

    /// <summary>In tuna cans.</summary>
    public int itemPrice;

    /// <summary>One <see cref="StyleCell"/> digit for each cat.</summary>
    public string stateCode = "";

    /// <summary>Closed where the code is too short or holds something else.</summary>
    public StyleCell StateFor(int cat) =>
        stateCode.ElementAtOrDefault(cat) is >= '0' and <= '3' and var digit
            ? (StyleCell)(digit - '0')
            : StyleCell.closed;

    public void SetState(int cat, StyleCell state)
    {
        char[] digits = [.. stateCode.PadRight(cat + 1, '0')];
        digits[cat] = (char)('0' + (int)state);
        stateCode = new string(digits);
    }
}
