namespace Brindlecay;

/// <summary>
/// Where the game notes that it ought to be saved, that an autosave is under way, and that saving must wait.
/// The autosave polls these flags every frame.
/// </summary>
public static class SaveGameRequest
{
    private static Flags State => App.State<Flags>();

    /// <summary>The game has changed since the last autosave started.</summary>
    public static bool IsRequested
    {
        get => State.isRequested;
        set => State.isRequested = value;
    }

    /// <summary>An autosave has taken its snapshot and its file is not finished yet.</summary>
    public static bool IsSaving
    {
        get => State.isSaving;
        set => State.isSaving = value;
    }

    /// <summary>
    /// Effects are running and a snapshot would catch them half done. Not counted: the first clearing ends it.
    /// </summary>
    public static bool IsPrevented
    {
        get => State.isPrevented;
        set => State.isPrevented = value;
    }

    /// <summary>When the last autosave started, in trusted UTC.</summary>
    public static DateTime LastSaveTime => State.lastSaveTime;

    public static void RequestSaveGame() => IsRequested = true;

    /// <summary>Marks the start of an autosave. A request made after this leads to the next one.</summary>
    public static void ConfirmSaved(DateTime dateTime)
    {
        State.lastSaveTime = dateTime;
        IsRequested = false;
    }

    /// <summary>Sets <see cref="IsPrevented"/> until the result is disposed, so that an error cannot leave it set.</summary>
    public static Prevention Prevent()
    {
        IsPrevented = true;
        return default;
    }

    /// <summary>The scope of a <see cref="Prevent"/>.</summary>
    public readonly struct Prevention : IDisposable
    {
        public void Dispose() => IsPrevented = false;
    }

    private sealed class Flags
    {
        public volatile bool isSaving;
        public volatile bool isRequested;
        public volatile bool isPrevented;
        public DateTime lastSaveTime = DateTime.MinValue;
    }
}
