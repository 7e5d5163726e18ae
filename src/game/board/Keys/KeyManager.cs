namespace Purlwick.Game.Board;

/// <summary>Pairs the keys of a stage with their locks. Of two of one kind, the later counts.</summary>
public sealed class KeyManager : Manager<KeyManager>
{
    private readonly SortedList<KeyKind, KeyState> keys = [];
    private readonly Dictionary<KeyKind, LockState> locks = [];

    public void InputKey(KeyState keyBlock) => keys[keyBlock.keyKind] = keyBlock;

    public void InputLock(LockState lockBlock) => locks[lockBlock.keyKind] = lockBlock;

    public LockState? LockOf(KeyKind keyKind) => locks.GetValueOrDefault(keyKind);

    public void AllCheckKey()
    {
        foreach (var key in keys.Values)
            key.Check();
    }

    public void CallActivateLock(KeyKind keyKind)
    {
        // With no lock to ask for it, the tile that the key has left would wait for the next move to be noticed.
        if (LockOf(keyKind) is { } padlock)
            padlock.DoLockOpen();
        else
            GameManager.instance.DoLateAllCheckBlock();
    }

    public void CallCloseLock(KeyKind keyKind) => LockOf(keyKind)?.DoLockClose();

    public void CallEmptyLock(KeyKind keyKind) => LockOf(keyKind)?.SetLockEmpty(true);

    public void DoCompleteLock() => After(0.1f, TileCheckManager.i.Add_isNewMechanism);

    public void AllClear()
    {
        keys.Clear();
        locks.Clear();
    }
}
