namespace Brindlecay;

/// <summary>The words on the loading screen: what is going on or a tip, and the player's id.</summary>
public sealed class LoaderText : Component
{
    public static string UpdatingContentString => TranslationProvider.Text("loader_updating");
    public static string NoInternetString => TranslationProvider.Text("loader_offline");

    public required Label TipText { get; init; }
    public required Label IdText { get; init; }

    public void SetText(string text) => TipText.Text = text;

    public void SetIdText(string userId) =>
        IdText.Text = userId.Length == 0 ? "" : TranslationProvider.Text("loader_player_id", RichText.Escape(userId));
}
