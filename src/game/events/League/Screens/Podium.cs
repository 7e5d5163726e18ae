/*
 * Shows the top three players as cats on steps of different heights. The constructor builds the
 * steps once and keeps each one's cat, name and score in places, in rank order; Show then refills
 * them from a list sorted best first. Steps, Metals and the step images share one index, so their
 * orders must agree.
 */
namespace Purlwick.Game.Events;

/// <summary>The league's best three, each a cat on its step.</summary>
public sealed class Podium : Widget
{
    /// <summary>The palettes of the first three ranks.</summary>
    public static readonly IReadOnlyList<string> Metals = ["gold", "silver", "bronze"];

    private const float StepWidth = 300;
    private const float CatSize = 170;

    /// <summary>
    /// Ordered by rank, not from left to right: first in the middle, second on the left, third on
    /// the right.
    /// </summary>
    private static readonly (float X, float Height, string Animation)[] Steps =
        [(0, 250, "stand_idle4"), (-306, 205, "stand_idle2"), (306, 175, "sit_idle1")];

    private readonly List<(Cat Cat, Label Nick, Chip Score)> places = [];

    public Podium() : base(RankRow.RowWidth, 460)
    {
        foreach (var (index, (x, height, animation)) in Steps.Index())
        {
            // Sets the feet 22 below the step's top edge, measured from its centre. For the first
            // step that is 250 / 2 - 22 = 103, less the cat's own foot offset times its size.
            var cat = new Cat(1, animation).Scaled(CatSize).At(0, height / 2 - 22 - Cat.Feet * CatSize);
            var nick = new Label("", Theme.Caption, StepWidth - 36, 46).At(Anchor.Bottom, 0, 74);
            var score = new Chip("", icon: "icons/star", height: 54).At(Anchor.Bottom, 0, 16);
            var step = new Image($"league/step-{index + 1}:{Metals[index]}") { cat, nick, score };
            Add(step.At(Anchor.Bottom, x, 0).Ordered(-index));
            places.Add((cat, nick, score));
        }
    }

    public void Show(IReadOnlyList<LeaguePlayerData> bestFirst, LeaguePlayerData me)
    {
        // With fewer than three players, the remaining steps keep what they showed before.
        foreach (var ((cat, nick, score), player) in places.Zip(bestFirst))
        {
            cat.SetSkin(Cat.SkinOf(RankRow.CoatOf(player.playerName, player == me)));
            nick.Text = player.playerName;
            score.Text = $"{player.playerScore}";
        }
    }
}
