using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Purlwick.Platform.Audio;

namespace Purlwick.Desktop;

/// <summary>
/// The default sound card. It pulls from the mixer on a thread of its own, so a slow frame never makes the sound
/// stutter.
/// </summary>
internal sealed unsafe partial class SoundCard : IAudioDevice, IDisposable
{
    private const string Library = "SDL2";
    private const uint AudioSystem = 0x10;
    private const ushort Signed16LittleEndian = 0x8010;
    private const ushort FramesPerBuffer = 512;

    private readonly Mixer mixer = new();
    private uint device;
    private volatile bool isClosed;
    private GCHandle<Mixer> handle;

    public bool IsPaused
    {
        set => PauseDevice(device, value ? 1 : 0);
    }

    /// <summary>It starts out paused. On a machine that has no card, whatever is played is dropped.</summary>
    public void Open()
    {
        handle = new GCHandle<Mixer>(mixer);
        var format = new Format
        {
            Rate = Wave.Rate,
            Encoding = Signed16LittleEndian,
            Channels = 2,
            Frames = FramesPerBuffer,
            Fill = &Fill,
            State = GCHandle<Mixer>.ToIntPtr(handle),
        };
        if (InitSubSystem(AudioSystem) == 0)
            device = OpenDevice(name: 0, isCapture: 0, &format, given: null, allowedChanges: 0);
        if (device == 0)
            Dispose();
    }

    public void Play(Voice voice)
    {
        if (!isClosed)
            mixer.Play(voice);
    }

    public void Dispose()
    {
        if (isClosed)
            return;

        isClosed = true;
        CloseDevice(device);

        // Otherwise SDL keeps a thread looking for new sound cards, even while the game is minimised.
        Sdl.QuitSubSystem(AudioSystem);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint state, short* samples, int bytes) =>
        GCHandle<Mixer>.FromIntPtr(state).Target.Render(new Span<short>(samples, bytes / sizeof(short)));

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static partial int InitSubSystem(uint systems);

    [LibraryImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    private static partial uint OpenDevice(nint name, int isCapture, Format* wanted, Format* given, int allowedChanges);

    [LibraryImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    private static partial void PauseDevice(uint device, int isPaused);

    [LibraryImport(Library, EntryPoint = "SDL_CloseAudioDevice")]
    private static partial void CloseDevice(uint device);

    [StructLayout(LayoutKind.Sequential)]
    private struct Format
    {
        public int Rate;
        public ushort Encoding;
        public byte Channels;
        public byte Silence;
        public ushort Frames;
        public ushort Padding;
        public uint Size;
        public delegate* unmanaged[Cdecl]<nint, short*, int, void> Fill;
        public nint State;
    }
}
