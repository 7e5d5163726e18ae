namespace Purlwick.Platform.Scenes;

/// <summary>The lifecycle hooks of <see cref="Behaviour"/>, by the names of their methods.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Awake = 1 << 0,
    OnEnable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    OnDisable = 1 << 6,
    OnDestroy = 1 << 7,
    OnFocus = 1 << 8,
    OnPause = 1 << 9,
    OnQuit = 1 << 10,
}
