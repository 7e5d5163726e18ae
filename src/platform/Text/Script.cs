namespace Purlwick.Platform.Text;

/// <summary>The writing that the player reads. It decides which typeface draws a character that several have.</summary>
public enum Script
{
    Latin,
    Korean,
    Japanese,
    TraditionalChinese,
}
