/*
 * Builds a row for a save and passes its clicks on to handlers that the owning panel supplies.
 * Build wires the buttons once, and SetData then fills in the name, the path and the handlers, so
 * it has to run before the row is of use. Renaming happens in a text field that lies over the row:
 * OnEditClick shows it, and either OnRename or the loss of focus hides it again.
 */
namespace Brindlecay.SaveLoadUtil;

/// <summary>The row of one save, with what can be done to it.</summary>
public sealed class SaveLoadItem : Component
{
    private Action<SaveLoadItem>? m_Load;
    private Action<SaveLoadItem>? m_Delete;
    private Action<SaveLoadItem, string>? m_Rename;

    public required Label m_Title { get; init; }
    public required TextInput m_Input { get; init; }
    public required Button m_DeleteButton { get; init; }
    public required Button m_RenameButton { get; init; }
    public required Image Background { get; init; }

    /// <summary>The file's path, or the id of a cloud slot.</summary>
    public string Path { get; private set; } = "";
    public string SaveName { get; private set; } = "";

    /// <summary>Empty unless the row is a shipped save.</summary>
    public AssetRef<BakedSave> reference { get; private set; }

    public void SetData(AssetRef<BakedSave> baked, Action<SaveLoadItem> onLoad)
    {
        // No delete or rename handler is passed, so both buttons are hidden for a shipped save.
        SetData(TranslationProvider.Text("dev_baked_save"), "", onLoad);
        // Rows filled through the other overload keep the default reference, which is how a load
        // handler can tell the two kinds apart.
        reference = baked;
        Background.Color = new Color(1, 0, 0);
    }

    /// <summary>A button is shown only where there is a handler for it.</summary>
    public void SetData(
        string saveName,
        string savePath,
        Action<SaveLoadItem> onLoad,
        Action<SaveLoadItem>? onDelete = null,
        Action<SaveLoadItem, string>? onRename = null
    )
    {
        m_Title.Text = SaveName = saveName;
        (Path, m_Load, m_Delete, m_Rename) = (savePath, onLoad, onDelete, onRename);
        m_DeleteButton.Object.SetActive(onDelete is not null);
        m_RenameButton.Object.SetActive(onRename is not null);
    }

    internal static SaveLoadItem Build()
    {
        // Rich text is off so that a save's name is shown as typed, even if it contains markup.
        var title = Kit.Label(Theme.Strong).OneLine().Align(Anchor.Left).Set(label => label.IsRich = false);
        var row = Kit.Row(
                Kit.Box(title.Fill()).Height(Theme.SmallButtonHeight).Flex(),
                Kit.Button("dev_load").Small().As(out var load),
                Kit.Button("dev_rename", Tone.Blue).Small().As(out var rename),
                Kit.IconButton("ui/cross", Tone.Wood, 31).Named("Delete").As(out var delete),
                Kit.Input("dev_save_name").Fill(3).Hidden().As(out var input)
            )
            .Named(nameof(SaveLoadItem))
            .Backed("ui/well")
            .Pad(8, 5)
            .Gap(4);
        var item = row.Add(
            new SaveLoadItem
            {
                m_Title = title,
                m_Input = input,
                m_DeleteButton = delete,
                m_RenameButton = rename,
                Background = row.Get<Image>()!,
            }
        );
        load.Clicked += item.OnLoadClick;
        // The handler is looked up at the click, since SetData has not yet set it when the row is
        // built.
        delete.Clicked += () => item.m_Delete?.Invoke(item);
        rename.Clicked += item.OnEditClick;
        input.Submitted += item.OnRename;
        return item;
    }

    /// <summary>Leaving the field without Enter gives up the renaming.</summary>
    protected override void OnFrame()
    {
        if (!m_Input.IsFocused)
            m_Input.Object.SetActive(false);
    }

    private void OnEditClick()
    {
        // The field opens with the current name, and takes the focus at once because OnFrame hides
        // it while it has none.
        m_Input.Text = SaveName;
        m_Input.Object.SetActive(true);
        m_Input.Focus();
    }

    private void OnRename(string text)
    {
        // Hiding comes first, since the handler may rebuild the list and destroy this row.
        m_Input.Object.SetActive(false);
        m_Rename?.Invoke(this, text);
    }

    private void OnLoadClick()
    {
        StoredSettings.Delete(ToggleMapButton.DontHideKey);
        m_Load?.Invoke(this);
    }
}
