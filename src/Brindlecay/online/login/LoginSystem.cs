/*
 * Stores the kind of connection, the backend ids and the provider tokens. Kind and ids go to the
 * stored settings through Store, and tokens to the credential store. The fields connection and
 * providers mirror the settings in memory, and Save writes that mirror into the save. Activate
 * must run first to give the guest an id; Load then refreshes the mirror from the settings and
 * reads nothing from the save.
 */
using Fb = Brindlecay.Serialization;

namespace Brindlecay;

/// <summary>Remembers how the account is connected, and the id that each kind of connection logs in to the backend with.</summary>
/// <remarks>All of it is in the stored settings, so that it is known before a save is loaded. A save only gets a copy.</remarks>
public sealed class LoginSystem : GameSystem
{
    public const string CONNECTED = "login_connected";
    public const string ID = "id";

    private static readonly Connection[] Kinds = Enum.GetValues<Connection>();
    /// <summary>
    /// Guest is left out because Activate sets its id from the device.
    /// </summary>
    private static readonly Connection[] ProviderKinds = [Connection.Facebook, Connection.Apple, Connection.Google];

    private readonly OrderedDictionary<Connection, string> providers = [];
    private Connection connection;

    /// <summary>E-mail and Apple accounts read as guests: neither can sign in again without the player's help.</summary>
    public Connection Connection
    {
        // Reading has side effects: it refreshes the field that Save writes, and a stored Email is
        // overwritten with Guest. A stored Apple stays in the settings and is only reported as
        // Guest.
        get
        {
            var name = StoredSettings.GetString(CONNECTED);
            // With no match, such as on a first start, Find answers the enum's default, which is
            // None.
            var stored = Array.Find(Kinds, kind => kind.ToString() == name);
            if (stored == Connection.Email)
                Connection = Connection.Guest;
            return connection = stored is Connection.Email or Connection.Apple ? Connection.Guest : stored;
        }
        set
        {
            connection = value;
            Store(CONNECTED, value.ToString());
        }
    }

    public string? AppleUserId
    {
        get => StoredSettings.GetString(C.AppleUserId) is { Length: > 0 } id ? id : null;
        // Clearing the user id also drops the Apple token, so the two do not outlive each other.
        set
        {
            Store(C.AppleUserId, value);
            if (value is null)
                Credentials.Set(C.AppleTokenKey, null);
        }
    }

    public string? GoogleToken
    {
        get => Credentials.Get(C.GoogleTokenKey);
        set => Credentials.Set(C.GoogleTokenKey, value);
    }

    public string? FacebookToken
    {
        get => Credentials.Get(C.FacebookLoginKey);
        set => Credentials.Set(C.FacebookLoginKey, value);
    }

    private static ICredentialStore Credentials => PlatformServices.Current.Credentials;

    /// <summary>Makes the device the guest's id and reads the other ids from the settings.</summary>
    public void Activate()
    {
        SetId(Connection.Guest, PlatformServices.Current.Device.UniqueId);
        LoadFromSettings();
    }

    /// <summary>
    /// Each kind has its own key: Facebook with the prefix "id" is stored under "id_facebook".
    /// </summary>
    public void SetId(Connection kind, string? id)
    {
        if (!string.IsNullOrEmpty(id))
            providers[kind] = id;
        Store(kind.ToKey(ID), id);
    }

    /// <summary>
    /// The settings win over the copy in memory. With neither, the id is empty and the answer is
    /// false.
    /// </summary>
    public bool TryGetId(Connection kind, out string id)
    {
        id = StoredSettings.GetString(kind.ToKey(ID)) is { Length: > 0 } stored
            ? stored
            : providers.GetValueOrDefault(kind, "");
        return id.Length > 0;
    }

    public void LoadFromSettings()
    {
        connection = Connection;
        foreach (var kind in ProviderKinds)
        {
            if (StoredSettings.GetString(kind.ToKey(ID)) is { Length: > 0 } id)
                providers[kind] = id;
        }
    }

    public void ClearSettings()
    {
        StoredSettings.Delete(CONNECTED);
        foreach (var kind in Kinds)
            StoredSettings.Delete(kind.ToKey(ID));
        StoredSettings.Save();
    }

    /// <summary>
    /// Empties only the memory. The settings stay, so the next Load finds the connection again.
    /// </summary>
    public void Clear()
    {
        connection = Connection.None;
        providers.Clear();
    }

    public override void Save(SaveLoad saveLoad)
    {
        // The connection is saved as its number, Guest being 1, so reordering the enum would
        // change what older saves mean. Providers are saved by name.
        var login = new Fb.LoginT
        {
            Connected = (int)connection,
            Providers =
            [
                .. providers.Select(entry => new Fb.ProviderT { Name = entry.Key.ToString(), Id = entry.Value }),
            ],
        };
        saveLoad.loginOffset = saveLoad.Pack(login, Fb.Login.Pack);
    }

    public override Task Load(SaveLoad saveLoad)
    {
        LoadFromSettings();
        return Task.CompletedTask;
    }

    public override void Unload() => Clear();

    /// <summary>
    /// Null and empty both delete the key, so readers need to know only one form of "nothing
    /// stored". Each call saves at once.
    /// </summary>
    private static void Store(string key, string? value)
    {
        if (string.IsNullOrEmpty(value))
            StoredSettings.Delete(key);
        else
            StoredSettings.SetString(key, value);
        StoredSettings.Save();
    }
}
