namespace Purlwick.Game.Board;

/// <summary>One cat: its colour, its tile, and how far it has come from asleep to cleared.</summary>
public sealed partial class BlockState : Node
{
    private readonly Collider tapCollider = new(1, 1);

    public BlockState()
    {
        Tag = "Block";
        Add(tapCollider);
        Add(litTile, body.Holding(moveObject.Holding(mainObject)));
    }

    public int code_Color { get; private set; }

    /// <summary>The tile that the cat holds on the board. A racer in the tower has none.</summary>
    public AtreeNode startTile { get; private set; } = null!;

    /// <summary>The exit that the last flood found, or that the last route ended on.</summary>
    public AtreeNode? exitTile { get; private set; }

    public BoxController? boxController { get; private set; }

    public bool isClickable { get; set; } = true;

    /// <summary>The cat has taken its route out.</summary>
    public bool isCalculated { get; set; }

    public bool isReady { get; private set; }

    /// <summary>The cat has been seated in the waiting line; it stays set on the spare line.</summary>
    public bool isWaiting { get; private set; }

    public bool isGoingToDie { get; set; }

    public bool isPipe { get; set; }

    public bool isShuffled { get; set; }

    public bool isSpare { get; set; }

    public bool isBusTaking { get; set; }

    public bool isBox => boxController is not null;

    public bool isCage => cageController is not null;

    public bool isCageOpen => cageController is { isCageOpened: true };

    /// <summary>The world point that an opened box flies to.</summary>
    public Vector2 position_Clear => ToWorld(new Vector2(0, 1.1f));

    public static int GetDistance(int initX, int initY, int termX, int termY) =>
        Math.Abs(initX - termX) + Math.Abs(initY - termY);

    public void SetStartTile(AtreeNode tile) => startTile = tile;

    public void SetColor(int code)
    {
        code_Color = code;

        // A colour-fixed record may name any code, but there are only so many coats.
        mainObject.SetSkin(Cat.SkinOf((code + Cat.CoatCount - 1) % Cat.CoatCount + 1));
    }

    public void PutInBox() => boxController = new BoxController(mainObject).In(body);

    /// <summary>Wakes the cat if it has a free way out, and puts it to sleep if not.</summary>
    public void Evaluate()
    {
        bool isOnBoard = !isWaiting && !isPipe && !isSpare && isClickable;
        if (isOnBoard && startTile.SpreadCheck() is { } exit)
        {
            exitTile = exit;
            GetReady();
        }
        else if (!isCalculated && !isWaiting)
        {
            GetStuck();
        }
    }

    public void GetReady()
    {
        tapCollider.IsEnabled = true;
        bool staysAsItIs = isReady ? !isShuffled || isWaiting || isSpare || isCage : isCage && !isCageOpen;
        if (staysAsItIs)
            return;

        isShuffled = false;
        isReady = true;
        isClickable = true;
        isWaiting = false;
        boxController?.DoBoxClear(position_Clear);
        PlayAnimation("down_wake", factLoop: false);
        LightTile(true);
    }

    public void GetStuck()
    {
        isClickable |= !isPipe;
        isReady = false;
        LightTile(false);

        // Every re-check asks again: a sleeper breathes on from where it is, for a round more.
        mainObject.PlayOnceMore(Asleep);

        boxController?.DoBoxReturn();
    }

    public void GetWait()
    {
        if (isWaiting)
            return;

        isWaiting = true;
        PlayAnimation("sit_wake", factLoop: false);
    }

    /// <summary>Makes a cat that a pipe has released an ordinary cat of the board.</summary>
    public void WakeUp()
    {
        tapCollider.IsEnabled = true;
        isPipe = false;
        isClickable = true;
        Evaluate();
    }
}
