namespace Purlwick.Game.Events;

/// <summary>Glues words together into the kind of name that players give themselves.</summary>
public static class NickGenerator
{
    private const int LongEnough = 12;

    /// <summary>A name of at most that many words, cut to the length that a player's own may have.</summary>
    public static string GenerateNick(int count)
    {
        if (count <= 0)
            return "";

        string nick = NickName.GetWord(FirstWord());
        for (int left = count - 1; left > 0; left--)
        {
            nick += NickName.GetWord(left == 1 ? LastWord() : MiddleWord());
            if (nick.Length >= LongEnough)
                break;
        }

        return nick[..Math.Min(nick.Length, MyProfile.LongestName)];
    }

    private static nickEnum FirstWord() => Rng.Value switch
    {
        < 0.3f => nickEnum.Adjective,
        < 0.6f => nickEnum.AdjectiveLower,
        < 0.775f => nickEnum.Noun,
        < 0.97f => nickEnum.NounLower,
        _ => nickEnum.Dummy,
    };

    private static nickEnum MiddleWord() => Rng.Value switch
    {
        < 0.4f => nickEnum.Adjective,
        < 0.5f => nickEnum.AdjectiveLower,
        < 0.85f => nickEnum.Noun,
        < 0.95f => nickEnum.NounLower,
        _ => nickEnum.Dummy,
    };

    private static nickEnum LastWord() => Rng.Value switch
    {
        < 0.1f => nickEnum.EngName,
        < 0.15f => nickEnum.SpaName,
        < 0.475f => nickEnum.Noun,
        < 0.6f => nickEnum.NounLower,
        < 0.75f => nickEnum.Dummy,
        _ => nickEnum.Number,
    };
}
