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
    private readonly uint device;
    private GCHandle<Mixer> handle;

    private SoundCard()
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
    }

    public bool IsPaused
    {
        set => PauseDevice(device, value ? 1 : 0);
    }

    /// <summary>Null on a machine that has none. It starts out paused.</summary>
    public static SoundCard? TryOpen()
    {
        var card = new SoundCard();
        if (card.device != 0)
            return card;

        card.Dispose();
        return null;
    }

    public void Play(Voice voice) => mixer.Play(voice);

    public void Dispose()
    {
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
