namespace Purlwick.Game.Services;

/// <summary>The tag that every ad wears.</summary>
public sealed class AdMark(float height = 52) : Chip(Caption, Theme.Yellow, height: height)
{
    private static readonly LocalizeString Caption = new("AD", "광고", "広告", "廣告");
}
