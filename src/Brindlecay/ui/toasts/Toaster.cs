/*
 * Turns messages into toasts, where sending one ends the one before it. Callers come in through
 * the static methods, which need the singleton to exist, while game events arrive through
 * listeners held from activation to inactivation. Both ways end in SpawnInternal, which takes a
 * toast from the pool, announces it through ToastSent and then fills it in.
 */
namespace Brindlecay.UI;

/// <summary>Shows one short message at a time, for any caller and for the refusals that the rules announce.</summary>
public sealed class Toaster : Singleton<Toaster>
{
    /// <summary>
    /// How long the toasts raised by this class's own handlers stay; callers of Spawn give their
    /// own time.
    /// </summary>
    private const float duration = 3;

    [Wired]
    private readonly AssignmentSet characterInteractionSet = null!;

    [Wired("all_characters")]
    private readonly CharacterSet m_CharacterSet = null!;

    [Wired]
    private readonly ResourceSet m_ResourceSet = null!;

    [Wired]
    private readonly List<TimedSystem> TimedSystems = [];

    /// <summary>A toast is being sent: the one on screen ends.</summary>
    public RuntimeSetEvent ToastSent { get; } = new();

    /// <summary>
    /// The parameter hides the constant of the same name, so the caller's time counts here.
    /// </summary>
    public static void Spawn(string message, float duration) => Required.SpawnInternal(message, duration);

    /// <summary>
    /// The label is translated once, at sending, so a toast already on screen keeps its wording if
    /// the language changes.
    /// </summary>
    public static void Spawn(UITranslationLabel message, float duration) =>
        Spawn(TranslationProvider.Text(message), duration);

    internal static Toaster Build() => Kit.Box().Named("Toaster").Fill().Add(new Toaster());

    protected override void OnActivated()
    {
        m_CharacterSet.OnCannotUpgrade.AddListener(OnCannotUpgrade);
        m_ResourceSet.OnNotEnoughCap.AddListener(OnNotEnoughCap);
        m_ResourceSet.NotEnoughResources.AddListener(OnNotEnoughResources);
        characterInteractionSet.OnCharacterReturn.AddListener(OnCharacterReturn);
        TimedSystems.ForEach(system => system.OnNotEnoughSlots.AddListener(OnNotEnoughSlots));
        // Without a client at this moment the gift listener is not added, and gifts stay
        // unannounced until an activation that finds one.
        ControllerPlayFabClient.Instance?.OnPlayfabGiftRecieved.AddListener(OnGift);
    }

    /// <summary>
    /// Mirrors OnActivated listener by listener. One added there but not removed here would go on
    /// raising toasts while the toaster is inactive.
    /// </summary>
    protected override void OnInactivated()
    {
        m_CharacterSet.OnCannotUpgrade.RemoveListener(OnCannotUpgrade);
        m_ResourceSet.OnNotEnoughCap.RemoveListener(OnNotEnoughCap);
        m_ResourceSet.NotEnoughResources.RemoveListener(OnNotEnoughResources);
        characterInteractionSet.OnCharacterReturn.RemoveListener(OnCharacterReturn);
        TimedSystems.ForEach(system => system.OnNotEnoughSlots.RemoveListener(OnNotEnoughSlots));
        ControllerPlayFabClient.Instance?.OnPlayfabGiftRecieved.RemoveListener(OnGift);
    }

    private void SpawnInternal(string message, float seconds)
    {
        var toast = Pooler.Spawn<ToastItemView>(Object);
        // The order matters. The new toast is taken while the old one is still out of the pool, so
        // they are different objects. It starts listening to ToastSent only in SetData, so this
        // call ends the old toast alone; made after SetData, it would end the new one too.
        ToastSent.Invoke();
        toast.SetData(message, seconds);
    }

    private void Show(UITranslationLabel label, params object?[] arguments) =>
        SpawnInternal(TranslationProvider.Text(label, arguments), duration);

    private void OnCannotUpgrade(Character character) => Show("toast_cannot_upgrade", character.DisplayName);

    private void OnNotEnoughCap() => Show("toast_cap_too_small");

    private void OnNotEnoughResources() => Show("toast_not_enough");

    private void OnNotEnoughSlots() => Show("toast_slots_full");

    /// <summary>Says that a survivor turned back from a place, and why.</summary>
    public static void SentBack(Character character, Location? place, string reason) =>
        Required.OnSentBack(character, place, reason);

    /// <summary>
    /// A return without an assignment has no place to name, and the message then gets an empty
    /// string for it.
    /// </summary>
    private void OnCharacterReturn(Assignment? assignment, Character character, string reason) =>
        OnSentBack(character, assignment?.Location, reason);

    private void OnSentBack(Character character, Location? place, string reason)
    {
        // The reason decides whether anything is said: a return with a null or empty one passes
        // without a toast.
        if (!string.IsNullOrEmpty(reason))
            Show(
                "toast_sent_back",
                character.GetLevel(0).Name.GetText(character),
                place?.Title.GetText(place) ?? "",
                reason
            );
    }

    // A gift's name comes from the backend, so it is not read as markup.
    private void OnGift(string text) => SpawnInternal(RichText.Escape(text), duration);
}
