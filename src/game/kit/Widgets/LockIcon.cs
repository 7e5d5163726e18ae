namespace Purlwick.Game.Kit;

/// <summary>Puts a padlock's parts back whenever it is shown or hidden, so an unlocking always starts closed.</summary>
public sealed class LockIcon(params IReadOnlyList<Node> parts) : Component
{
    private readonly Vector2[] closed = [.. parts.Select(part => part.Position)];

    protected override void OnEnable() => Close();

    protected override void OnDisable() => Close();

    private void Close()
    {
        foreach (var (part, position) in parts.Zip(closed))
            part.Position = position;
    }
}
