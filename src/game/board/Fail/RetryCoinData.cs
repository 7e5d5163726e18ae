namespace Purlwick.Game.Board;

/// <summary>One step of the continue offer's price.</summary>
public sealed record RetryCoinData(int coinPrice, string coinSprite);
