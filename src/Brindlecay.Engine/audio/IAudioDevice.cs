namespace Brindlecay.Engine;

/// <summary>What a host with speakers gives the engine. Files are paths below the content folder.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a short sound.</summary>
    IVoice Play(string file, float volume, float pitch);

    /// <summary>Starts a long sound, which is read as it plays.</summary>
    IVoice Stream(string file, float volume, bool loop);
}

/// <summary>A file that is playing. Disposing of it stops it.</summary>
public interface IVoice : IDisposable
{
    /// <summary>Called on every frame. False once the file has ended.</summary>
    bool Update(float volume, bool paused);
}
