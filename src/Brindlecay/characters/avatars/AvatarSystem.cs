/*
 * Holds the chosen avatar in memory and writes only its name to the save. Load relies on Preload
 * having run, and fills the set from the preloaded avatars before it looks the saved name up
 * there. Unload clears both the choice and the set.
 */
namespace Brindlecay;

/// <summary>Keeps the player's choice of avatar.</summary>
public sealed class AvatarSystem : GameSystem
{
    private const string AvatarKey = "CurrentAvatar";

    [Wired]
    private readonly AvatarSet avatarSet = null!;

    private AvatarItem? chosen;

    public AvatarItem DefaultAvatar { get; init; } = null!;
    public AvatarItem ChosenAvatar => chosen ?? DefaultAvatar;
    public bool IsDefault => ChosenAvatar == DefaultAvatar;

    public void SetAvatar(AvatarItem item)
    {
        chosen = item;
        SaveGameRequest.RequestSaveGame();
    }

    public override void Save(SaveLoad saveLoad)
    {
        if (chosen is not null)
            saveLoad.SetString(AvatarKey, chosen.Name);
    }

    public override void Preload(SaveLoad saveLoad) => saveLoad.PreloadAll<AvatarItem>();

    public override Task Load(SaveLoad saveLoad)
    {
        foreach (var avatar in saveLoad.Preloaded<AvatarItem>())
            avatarSet.Add(avatar);

        var savedName = saveLoad.GetString(AvatarKey, "");
        // A saved name that matches no avatar leaves null here, and ChosenAvatar then falls back
        // to DefaultAvatar.
        chosen = avatarSet.List.FirstOrDefault(avatar => avatar.Name == savedName);
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        chosen = null;
        avatarSet.RemoveAll(notify: true);
    }
}
