namespace Purlwick.Game.Levels;

public sealed partial class Info_Level
{
    /// <summary>One phase of a level or one daily bus map. The names are the keys of its JSON form.</summary>
    public record Data
    {
        public const string EmptyPipes = "000000";

        public int sizeX { get; init; }
        public int sizeY { get; init; }

        /// <summary>Twelve rows of eight cells, bottom row first; white space means nothing.</summary>
        public string stageInfo { get; init; } = "";

        /// <summary>The number of triples of each colour or, on a colour-fixed stage, the colour of each cat.</summary>
        public string blockColor { get; init; } = "";

        /// <summary>One digit a pipe: the cats hidden in it.</summary>
        public string pipeBlockStorage { get; init; } = EmptyPipes;

        /// <summary>Two digits a bomb: its countdown in steps of five seconds.</summary>
        public string bombTimer { get; init; } = "";

        public string busOrder { get; init; } = "";
    }
}
