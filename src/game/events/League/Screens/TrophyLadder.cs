namespace Purlwick.Game.Events;

/// <summary>The six trophies in a row, lowest first. Those not yet reached are only shadows.</summary>
public sealed class TrophyLadder : Box
{
    private static readonly Color color_Off = Color.FromBytes(0, 0, 0, 100);

    private readonly Trophy[] trophies;

    public TrophyLadder(float width = RankRow.RowWidth) : base(Theme.Well, width, width * 0.15f)
    {
        trophies = [.. LeagueTier.All.Select(_ => new Trophy(width * 0.11f))];
        Add(new Row(width * 0.052f) { trophies });
    }

    /// <summary>The step to draw when no tier is given. It is kept apart from the player's own tier.</summary>
    public static int index_League
    {
        get => Prefs.GetInt("index_League");
        set => Prefs.SetInt("index_League", value);
    }

    public static void AddIndexLeague() => index_League++;

    public static void SubIndexLeague() => index_League--;

    public TrophyLadder RenewTrophyStep() => RenewTrophyStep(index_League);

    /// <summary>A step that is no tier leaves the ladder as it was.</summary>
    public TrophyLadder RenewTrophyStep(int tier)
    {
        if (tier < 0 || tier >= trophies.Length)
            return this;

        LanguageManager.instance.RenewUIText();
        foreach (var (index, trophy) in trophies.Index())
        {
            trophy.RenewTrophy(index, isOutlined: index == tier);
            trophy.Cup.Tint = index <= tier ? Color.White : color_Off;
            trophy.UniformScale = index == tier ? 1.2f : 1;
        }

        return this;
    }
}
