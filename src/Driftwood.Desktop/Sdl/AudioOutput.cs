using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Driftwood.Desktop;

/// <summary>Feeds the audio device from the mixer. Without a device the game plays on in silence.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int BlockSamples = 512;
    private const int LongClip = 30 * Mixer.SampleRate;

    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private GCHandle handle;

    public AudioOutput(Mixer mixer, IEnumerable<AudioClip> clips)
    {
        this.mixer = mixer;
        handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            Log.Info("No audio device, so no sound: " + SDL_GetError());
            return;
        }

        SDL_ResumeAudioStreamDevice(stream);
        List<AudioClip> shortestFirst = [.. clips.OrderBy(clip => clip.SampleCount)];
        new Thread(() => SynthesiseAll(shortestFirst)) { IsBackground = true, Name = "Synthesiser" }.Start();
    }

    /// <summary>Keeps silent sounds in step with the game.</summary>
    public void Advance(int steps)
    {
        if (stream is null)
        {
            mixer.Skip(steps * Mixer.SampleRate / Runtime.StepsPerSecond);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        handle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }

    /// <summary>Makes every clip's samples, taking first whatever the game is already waiting to play.</summary>
    private void SynthesiseAll(List<AudioClip> left)
    {
        while (left.Count > 0)
        {
            AudioClip next = mixer.Sounding().FirstOrDefault(left.Contains) ?? left[0];
            if (next.Synthesise().Length > LongClip)
            {
                // A tune leaves twice its size behind, and a game that allocates nothing would never collect it.
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }

            left.Remove(next);
        }
    }
}
