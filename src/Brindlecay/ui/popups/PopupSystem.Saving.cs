using Fb = Brindlecay.Serialization;

namespace Brindlecay.Popup;

// What outlives a restart: the popup that was open, and the messages that are shown once each.
public sealed partial class PopupSystem
{
    [Authored]
    private readonly PopupTypeTarget? m_MessagePopup;

    private string previousPopup = "";
    private PopupTypeTarget? savedPopup;

    public List<MessageData> Messages { get; init; } = [];

    /// <summary>The ids of the messages ever added, each once.</summary>
    public List<int> AllMessages { get; } = [];
    public List<int> MessagesShown { get; } = [];

    /// <summary>Records a message, and shows the first that the player has not confirmed.</summary>
    public void AddMessage(int messageId)
    {
        if (!AllMessages.Contains(messageId))
            AllMessages.Add(messageId);
        OpenUnseenMessage();
    }

    public void CloseMessage(int messageId) => MessagesShown.Add(messageId);

    public void OpenSaved()
    {
        if (savedPopup is not null)
            OpenPopup(savedPopup);
        savedPopup = null;
        OpenUnseenMessage();
    }

    public override void Save(SaveLoad saveLoad)
    {
        // Under a dialog, or a popup that must not reopen, the one remembered before still stands.
        if (CurrentPopup is null or { IsDialog: false, DontOpenOnLoad: false })
            previousPopup = CurrentPopup?.Id ?? "";
        saveLoad.RemoveStringKey(C.LastPopup);
        if (previousPopup != "")
            saveLoad.SetString(C.LastPopup, previousPopup);

        saveLoad.messageOffset = saveLoad.PackAll(
            AllMessages.Select(id => new Fb.MessageT { MessageId = id, MessageShown = MessagesShown.Contains(id) }),
            Fb.Message.Pack
        );
    }

    public override void Preload(SaveLoad saveLoad) =>
        saveLoad.preloadedKeys.Add(saveLoad.GetString(C.LastPopup, null));

    public override Task Load(SaveLoad saveLoad)
    {
        savedPopup = saveLoad.Preloaded<PopupTypeTarget>().FirstOrDefault();
        foreach (var message in saveLoad.gameData.Messages)
        {
            AllMessages.Add(message.MessageId);
            if (message.MessageShown)
                MessagesShown.Add(message.MessageId);
        }
        return Task.CompletedTask;
    }

    public override void Unload()
    {
        CloseAllPopups();
        list.Clear();
        previousPopup = "";
        AllMessages.Clear();
        MessagesShown.Clear();
    }

    // An id that the content no longer has is passed over: there is nothing to say or to grant.
    private void OpenUnseenMessage()
    {
        var unseen = AllMessages.Except(MessagesShown).Select(id => Messages.Find(message => message.MessageId == id));
        if (unseen.FirstOrDefault(message => message is not null) is { } first)
            OpenPopup(m_MessagePopup, first, false);
    }
}
