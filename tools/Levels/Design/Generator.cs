namespace Purlwick.Tools.Levels;

/// <summary>Makes the level table. Every board has dice of its own, so the threads have no say in the result.</summary>
internal static class Generator
{
    public const int ShippedSeed = 1;

    private const int Neighbours = 2;

    public static LevelRow[] Generate(IReadOnlyList<(int Level, int Phase)> keys, int seed, int threads)
    {
        var planner = new Planner(seed);
        Designer?[] designers =
        [
            .. from key in keys
               let plan = planner.Next(key.Level, key.Phase)
               select Handmade.Rows.ContainsKey(key) ? null : new Designer(plan, seed),
        ];
        LevelRow[] rows =
            Workers.Map(keys.Index(), threads, key => designers[key.Index]?.Next() ?? Handmade.Rows[key.Item]);

        // Only now can a board be seen to repeat an earlier one, or to have strayed into a neighbour's family.
        HashSet<string> seen = [.. Handmade.Rows.Values.Select(row => row.Likeness())];
        foreach (var (i, designer) in designers.Index())
        {
            bool IsLikeNeighbour() =>
                designers[Math.Max(0, i - Neighbours)..i].Any(other => other?.Family == designer?.Family);

            while (designer is not null && (IsLikeNeighbour() || !seen.Add(rows[i].Likeness())))
            {
                if (IsLikeNeighbour())
                    designer.ChangeFamily();
                rows[i] = designer.Next();
            }
        }

        return rows;
    }
}
