namespace Brindlecay.Tests;

/// <summary>
/// The real game with two survivors of fixed strength and two spare places, played through its systems. Popups have no
/// views here, so that stories are answered by the test and not by a screen.
/// </summary>
public sealed class Expedition : IDisposable
{
    private const string Setting = """
        - { popupTypeTarget: logbook_popup, dontOpenOnLoad: true }
        - { popupTypeTarget: fight_popup, dontOpenOnLoad: true }
        - { popupTypeTarget: energy_dialog, isDialog: true, dontOpenOnLoad: true }
        - { popupTypeTarget: requirement_dialog, isDialog: true, dontOpenOnLoad: true }
        - { location: test_ford, map: camp_map, title: The Ford, interaction: work_site }
        - { location: test_cove, map: camp_map, title: The Cove, interaction: work_site }
        - { resourceCap: test_cap, caps: [500] }
        - { resource: test_planks, title: Planks, type: soft_currency, cap: test_cap, icon: icons/wood, staticGemCost: 1 }
        - { resource: test_prize, title: Prize, type: counter_type, cap: no_cap, icon: icons/coin }
        - { resource: test_shard, type: counter_type, cap: no_cap, icon: icons/coin }
        - { resource: test_ada_spare, type: counter_type, cap: no_cap }
        - { resource: test_bo_spare, type: counter_type, cap: no_cap }
        - character: ada
          shard: test_shard
          overflow: test_ada_spare
          fullArt: &art [survivors/maren]
          portraitArt: *art
          infoArt: *art
          levels:
            - { name: Ada, rarity: common, energy: 100000 }
            - { health: 9, build: 6 }
            - { build: 7, talent: hard_worker, talentParams: [100, 200] }
        - character: bo
          shard: test_shard
          overflow: test_bo_spare
          fullArt: *art
          portraitArt: *art
          infoArt: *art
          levels:
            - { name: Bo, rarity: common, energy: 50 }
            - { health: 9, build: 2 }
        - recipe: new_game
          effects:
            - UnlockCharacter: ada
            - ActivateCharacter: ada
            - UnlockCharacter: bo
            - UnlockLocationPrivately: test_ford
            - UnlockLocationPrivately: test_cove
            - SetResource: [test_planks, 20]

        """;

    private const int SettleFrames = 30;

    public Expedition(string yaml) => Game = TestGame.Start(Setting + yaml);

    public TestGame Game { get; }
    public AssignmentSystem System => Game.Get<AssignmentSystem>();
    public AssignmentSet Assignments => Game.Get<AssignmentSet>();
    public Logbook Logbook => Game.Get<Logbook>();
    public int Planks => Game.Get<Resource>("test_planks").Value;
    public int Prize => Game.Get<Resource>("test_prize").Value;

    /// <summary>The key of the page that waits for an answer.</summary>
    public string? PageKey => KeyOf(Logbook.LastPage?.page.Guid);

    public static string? KeyOf(string? guid) => guid?.Split('/')[^1];

    public Character Survivor(string id) => Game.Get<Character>(id);

    public Assignment? At(string place = "test_ford") => Assignments.Find(Game.Get<Location>(place));

    public DeckWork DeckAt(string place = "test_ford") => At(place)!.Peek<DeckWork>()!;

    public string? CardKey(string place = "test_ford") => KeyOf(At(place)?.Peek<DeckWork>()?.Data.Card?.Guid);

    public void Begin(string deck, string place = "test_ford")
    {
        System.AttachSync(null, Game.Get<Deck>(deck), Game.Get<Location>(place));
        Settle();
    }

    /// <summary>Drops a survivor on a place. Returns the reason if they were sent back.</summary>
    public string? Drop(string survivor, string place = "test_ford")
    {
        string? refusal = null;
        void OnReturn(Assignment? assignment, Character character, string reason) => refusal = reason;

        Assignments.OnCharacterReturn.AddListener(OnReturn);
        System.AttachAsync(Survivor(survivor), At(place));
        Settle();
        Assignments.OnCharacterReturn.RemoveListener(OnReturn);
        return refusal;
    }

    public LogbookButton Button(string key) => Logbook.LastPage!.choices.Single(each => KeyOf(each.choice.Guid) == key);

    public void Press(string key) => Button(key).callback(Button(key));

    /// <summary>Presses a button, and plays until the story waits for the player again or is over.</summary>
    public void Answer(string key)
    {
        Press(key);
        Settle();
    }

    /// <summary>Plays until nothing more happens without the player.</summary>
    public void Settle()
    {
        Game.Step(SettleFrames);
        Game.RunUntil(
            () => !Logbook.HasWork || Logbook.LastPage is not null || System.GetAll<FightWork>().Count > 0,
            seconds: 60
        );
        Game.Step(SettleFrames);
    }

    public void Restart(TimeSpan away = default)
    {
        Game.Restart(away);
        Settle();
    }

    /// <summary>The data of every popup asked for from now on.</summary>
    public List<object?> WatchPopups()
    {
        List<object?> requests = [];
        Game.Get<Navigation>().OnRequestPopupWithData.AddListener((_, data, _) => requests.Add(data));
        return requests;
    }

    public void Dispose() => Game.Dispose();
}
