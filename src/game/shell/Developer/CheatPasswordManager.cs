/*
 * Collects digits from the on-screen keys and the keyboard in one shared list, and compares the
 * joined digits with the configured access codes on Enter. A match flips developer mode through
 * OpenDevTools, which PassGate also uses to end it. Update listens to the keyboard while the
 * keypad is active. Awake places both roots on the message layer and registers how their content
 * is built when they are shown.
 */
namespace Purlwick.Game.Shell;

/// <summary>The keypad behind the hidden gate, and the switch of developer mode.</summary>
public sealed class CheatPasswordManager : Manager<CheatPasswordManager>
{
    private const int LongestEntry = 15;
    private const float KeyWidth = 240;

    private readonly List<int> CheatNumList = [];
    private readonly Label text_Cheat = new("", Theme.Heading, Popup.ContentWidth, 70);

    public Widget NumRoot { get; } = new Widget().Named("Keypad").Filling().Hidden();

    public Widget ButtonRoot { get; } = new Widget().Named("DeveloperPanel").Filling().Hidden();

    public void PressNum(int num)
    {
        // Adding before trimming drops the oldest digit: a sixteenth press leaves the latest 15.
        CheatNumList.Add(num);
        if (CheatNumList.Count > LongestEntry)
            CheatNumList.RemoveAt(0);
        ShowEntry();
    }

    /// <summary>A digit typed on the keyboard. Unlike the on-screen keys, it keeps every digit before it.</summary>
    public void Press(int digit)
    {
        CheatNumList.Add(digit);
        ShowEntry();
    }

    public void EnterCheatPassword()
    {
        // The digits are joined before the list is cleared, so a match and a miss both start the
        // next entry from nothing.
        string entry = string.Concat(CheatNumList);
        CheatNumList.Clear();
        if (entry == "" || !Settings.Get<DeveloperSettings>().AccessCodes.Contains(entry))
        {
            text_Cheat.Text = "Ready! Action!";
            return;
        }

        OpenDevTools();
        // Undoes a speed that the panel's time buttons may have left behind.
        Time.Scale = 1;
    }

    public void OpenDevTools()
    {
        // The panel's new state is copied into DevMode in one assignment, so the two agree.
        GameManager.instance.DevMode = ButtonRoot.IsActive = !ButtonRoot.IsActive;
        text_Cheat.Text = ButtonRoot.IsActive ? "Cheat ON" : "Cheat OFF";
        NumRoot.Hide();
    }

    /// <summary>The gate's last tap: it ends developer mode, or else asks for a code.</summary>
    public void PassGate()
    {
        if (ButtonRoot.IsActive)
            OpenDevTools();
        else
            NumRoot.Show();
    }

    protected override void Awake()
    {
        Layers.Messages.Add(ButtonRoot, NumRoot);
        ButtonRoot.FillWhenShown(() => new DeveloperPanel());
        // The remainder turns 1 to 10 into 1 to 9 and then 0, which puts 0 in the last row beside
        // Enter.
        NumRoot.FillWhenShown(() => new Popup("Developer", NumRoot.Hide, tone: Theme.Purple)
        {
            text_Cheat,
            new Grid(columns: 3, gap: 20)
            {
                Enumerable.Range(1, 10).Select(number => DigitKey(number % 10)),
                new Button(Theme.Confirm, "Enter", EnterCheatPassword, KeyWidth, 140),
            },
        });
    }

    protected override void Update()
    {
        if (!NumRoot.IsActive)
            return;

        // Takes at most one digit a frame, the lowest first: 3 and 7 pressed together enter 3.
        for (int digit = 0; digit <= 9; digit++)
        {
            if (!Keyboard.WasPressed(Key.Digit0 + digit))
                continue;
            Press(digit);
            break;
        }

        if (Keyboard.WasPressed(Key.Enter))
            EnterCheatPassword();
    }

    private void ShowEntry() => text_Cheat.Text = new string('*', CheatNumList.Count);

    private Button DigitKey(int digit) =>
        new Button(Theme.Cream, $"{digit}", () => PressNum(digit), KeyWidth, 140).Named($"Key{digit}");
}
