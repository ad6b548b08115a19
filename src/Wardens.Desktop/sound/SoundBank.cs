using Raylib_cs;
using Wardens.Engine;
using RaySound = Raylib_cs.Sound;

namespace Wardens.Desktop.Sound;

/// <summary>
/// Plays the synthesized clips and music on the audio device. Without a device (or when asked not to
/// open one) every call is a silent no-op: the game runs the same, just quietly.
/// </summary>
public sealed class SoundBank : IDisposable
{
    /// <summary>Copies of each clip that may sound at once, so rapid repeats overlap instead of cutting off.</summary>
    public const int VoicesPerClip = 4;

    /// <summary>Music sits under the effects so hits and rewards stay clear.</summary>
    public const float MusicVolume = 0.6f;

    private readonly RaySound[][] voices;
    private readonly int[] nextVoice;
    private readonly Music[] loops;
    private readonly byte[][] loopBytes;
    private int? playingLoop;
    private bool audible;

    private SoundBank(RaySound[][] voices, Music[] loops, byte[][] loopBytes)
    {
        this.voices = voices;
        nextVoice = new int[voices.Length];
        this.loops = loops;
        this.loopBytes = loopBytes;
        audible = voices.Length > 0;
    }

    /// <summary>A bank that never makes a sound (headless runs, no device).</summary>
    public static SoundBank Silent() => new(Array.Empty<RaySound[]>(), Array.Empty<Music>(), Array.Empty<byte[]>());

    public const string NoDeviceLine = "castle-wardens: no sound device, playing silent";

    /// <summary>
    /// Opens the audio device when <paramref name="withAudio"/> is set and loads the sounds (synthesized
    /// beforehand, or now); silent otherwise. A missing device is told in one line on <paramref name="report"/>.
    /// </summary>
    public static SoundBank Create(bool withAudio, TextWriter? report = null, SoundLibrary? library = null)
    {
        if (!withAudio)
            return Silent();
        if (!TryOpenDevice())
        {
            report?.WriteLine(NoDeviceLine);
            return Silent();
        }
        return Load(library ?? SoundLibrary.Synthesize());
    }

    /// <summary>Plays a clip once, mixed over whatever is already sounding. Unknown indices are ignored.</summary>
    public void Play(int clip, float volume = 1f)
    {
        if (!audible || clip < 0 || clip >= voices.Length || voices[clip].Length == 0)
            return;
        Guard(() =>
        {
            var set = voices[clip];
            var voice = Array.FindIndex(set, s => !Raylib.IsSoundPlaying(s));
            if (voice < 0)
            {
                voice = nextVoice[clip];
                nextVoice[clip] = (voice + 1) % set.Length;
            }
            Raylib.SetSoundVolume(set[voice], Math.Clamp(volume, 0, 1));
            Raylib.PlaySound(set[voice]);
        });
    }

    /// <summary>Switches to a music loop (null stops the music); asking for the loop already playing changes nothing.</summary>
    public void PlayMusic(int? loop)
    {
        if (!audible || loop == playingLoop)
            return;
        Guard(() =>
        {
            if (playingLoop is { } old)
                Raylib.StopMusicStream(loops[old]);
            playingLoop = loop is { } next && next >= 0 && next < loops.Length ? next : null;
            if (playingLoop is { } now)
                Raylib.PlayMusicStream(loops[now]);
        });
    }

    /// <summary>Keeps the music stream fed; call once per drawn frame.</summary>
    public void Update()
    {
        if (audible && playingLoop is { } loop)
            Guard(() => Raylib.UpdateMusicStream(loops[loop]));
    }

    /// <summary>Plays what the game asked for this frame: its one-shots and its choice of music.</summary>
    public void Play(AudioModel audio)
    {
        foreach (var (clip, volume) in audio.Drain())
            Play(clip, volume);
        PlayMusic(audio.Muted ? null : audio.Music);
        Update();
    }

    public void Dispose()
    {
        if (!audible)
            return;
        audible = false;
        Release();
    }

    private void Release()
    {
        try
        {
            foreach (var music in loops)
                Raylib.UnloadMusicStream(music);
            foreach (var set in voices)
            {
                for (var i = set.Length - 1; i > 0; i--)
                    Raylib.UnloadSoundAlias(set[i]);
                if (set.Length > 0)
                    Raylib.UnloadSound(set[0]);
            }
            Raylib.CloseAudioDevice();
        }
        catch (Exception e) when (IsNativeFault(e))
        {
            // Nothing left to release if the native side is gone.
        }
        GC.KeepAlive(loopBytes);
    }

    private static SoundBank Load(SoundLibrary library)
    {
        try
        {
            var voices = library.Clips.Select(LoadVoices).ToArray();
            var loopBytes = library.Music.Select(Pinned).ToArray();
            var loops = loopBytes.Select(LoadLoop).ToArray();
            return new SoundBank(voices, loops, loopBytes);
        }
        catch (Exception e) when (IsNativeFault(e))
        {
            return Silent();
        }
    }

    private static RaySound[] LoadVoices(byte[] wav)
    {
        var wave = Raylib.LoadWaveFromMemory(".wav", wav);
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        // An alias of a sound that failed to load would crash the audio library: only alias valid sounds.
        if (!Raylib.IsSoundValid(sound))
            return Array.Empty<RaySound>();
        return Enumerable.Range(0, VoicesPerClip).Select(i => i == 0 ? sound : Raylib.LoadSoundAlias(sound)).ToArray();
    }

    /// <summary>The music stream reads the file while it plays, so its bytes must never move.</summary>
    private static byte[] Pinned(byte[] bytes)
    {
        var pinned = GC.AllocateUninitializedArray<byte>(bytes.Length, pinned: true);
        bytes.CopyTo(pinned, 0);
        return pinned;
    }

    private static Music LoadLoop(byte[] pinnedWav)
    {
        var music = Raylib.LoadMusicStreamFromMemory(".wav", pinnedWav);
        music.Looping = true;
        Raylib.SetMusicVolume(music, MusicVolume);
        return music;
    }

    private static bool TryOpenDevice()
    {
        try
        {
            // The audio library's own warnings and ALSA's lines would fill the terminal; one line says it instead.
            AlsaQuiet.Apply();
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            Raylib.InitAudioDevice();
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            return Raylib.IsAudioDeviceReady();
        }
        catch (Exception e) when (IsNativeFault(e))
        {
            return false;
        }
    }

    /// <summary>Runs a native call; if the native library turns out missing, the bank falls silent.</summary>
    private void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception e) when (IsNativeFault(e))
        {
            audible = false;
        }
    }

    private static bool IsNativeFault(Exception e) =>
        e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException;
}
