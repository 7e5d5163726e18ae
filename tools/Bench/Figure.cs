namespace Purlwick.Tools.Bench;

/// <summary>A row of the benchmark's table: what was measured, and the most it may be.</summary>
/// <param name="Basis">The measurements behind it, for the reader.</param>
internal sealed record Figure(string Name, double Value, double Limit, string Unit, string Basis = "")
{
    public bool IsMet => Value <= Limit;
}
