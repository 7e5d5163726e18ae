namespace Purlwick.Game.Kit;

/// <summary>Makes any picture or card a button: it squeezes while pressed and springs back.</summary>
public class Tappable : Clickable
{
    private readonly Widget content = new Widget().Filling();

    public Tappable(Action? onClick, float width, float height) : base(onClick)
    {
        Size = new Vector2(width, height);
        content.SetParent(this);
    }

    protected override Node ChildHolder => content;

    protected override void OnLookChanged()
    {
        content.KillTweens();
        content.ScaleTo(IsPressed ? 0.92f : 1, IsPressed ? 0.06f : 0.22f, IsPressed ? Ease.OutQuad : Ease.OutBack)
            .InRealTime();
    }
}
