namespace Purlwick.Game.Events;

/// <summary>The roulette's home icon, with a gauge of the way to the next spin.</summary>
public sealed class RouletteBtn : Manager<RouletteBtn>
{
    private readonly Gauge rouletteFill = new(168, 56, Theme.Green);
    private readonly HomeIcon icon;

    public RouletteBtn()
    {
        // Shown from the start and locked until its level, as the pass and the endless gifts are.
        icon = new HomeIcon("Roulette", "icons/roulette", "", "pink", OpenRouletteCanvas) { OpenLevel = 10 };
        icon.Picture.Add(new Anim_PeriodRotate { idleDuration = 6, rotationCount = 1 });
        icon.Caption.Add(rouletteFill);
        // A word, not an amount: it is set as the other icons' captions are, and may run the gauge's whole length.
        rouletteFill.Label.Text = RouletteTexts.Spin;
        rouletteFill.Label.Style = icon.Caption.Style;
        rouletteFill.Label.Width = 150;
    }

    public void OpenRouletteCanvas()
    {
        if (CanvasRouletteReward.HasFreeSpin)
            PanelManager.i.Open(HomePopup.Roulette);
        else
            GameManager.instance.DoTextWarning(
                RouletteTexts.NotYet.Format(PlayerProgress.HighestLevel - 1 < 100 ? 10 : 20));
    }

    protected override void Awake()
    {
        var ui = UIManager.instance;
        Layers.Popups.Add(new CanvasRouletteReward());
        ui.AddIcon(HomeSlot.Roulette, icon);
        ui.RenewIconAtMain += SetGaugeBar;
        ui.OnKorea += OnKorea;
    }

    private void SetGaugeBar()
    {
        int level = PlayerProgress.HighestLevel;
        int interval = level < 100 ? 10 : 20;
        rouletteFill.Value = (float)((level - 1) % interval) / interval;
        icon.HasMark = CanvasRouletteReward.HasFreeSpin;
        icon.IsLocked = level < icon.OpenLevel;
        rouletteFill.Label.Text = icon.IsLocked ? icon.LockedCaption : RouletteTexts.Spin;
        OnKorea();
    }

    // The point programme's icon takes the roulette's place.
    private void OnKorea()
    {
        if (SDKInitializer.Instance.PointVideoReady)
            icon.Hide();
    }
}
