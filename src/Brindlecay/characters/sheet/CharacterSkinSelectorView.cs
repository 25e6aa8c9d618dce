namespace Brindlecay.Popup;

/// <summary>A press on the sheet's portrait steps through the skins that the survivor has reached.</summary>
public sealed class CharacterSkinSelectorView : PressTint
{
    [Wired]
    private readonly CharacterSystem m_CharacterSystem = null!;

    private Character? character;
    private bool CanPressExternal;

    /// <summary>Shown while there is another skin to step to.</summary>
    public required SceneObject Hint { get; init; }

    protected override bool CanPress => CanPressExternal && SkinCount > 1;

    private int SkinCount => character?.GetAvailableSkins().Count ?? 0;

    public void SetData(Character c)
    {
        character = c;
        Hint.SetActive(CanPress);
    }

    public void SetPress(bool canPress)
    {
        CanPressExternal = canPress;
        Hint.SetActive(CanPress);
        if (!canPress)
            Clear();
    }

    protected override void OnReleasedOver()
    {
        Audio.Play("Work Done");
        m_CharacterSystem.SelectSkin(character!, (character!.Skin + 1) % SkinCount);
    }
}
