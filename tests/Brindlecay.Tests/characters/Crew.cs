/*
 * Gives the tests short ways to start a small game and bring it into a wanted state. Start comes
 * first; the other helpers extend the running game and look up its systems, survivors and
 * resources by id on each call. Changes go through the game's own systems, so their rules and side
 * effects apply to the set-up too.
 */
namespace Brindlecay.Tests;

/// <summary>Sets up survivors and stock in a running game, whatever the story would have handed out.</summary>
internal static class Crew
{
    /// <summary>A new game in the shipped camp with Maren alone, before any story.</summary>
    public const string BareStart = """
        - recipe: new_game
          effects: [{ UnlockCharacter: maren }]

        """;

    /// <summary>
    /// The extra YAML is appended to the same list, which works because the bare start ends with a
    /// line break.
    /// </summary>
    public static TestGame Start(string yaml = "") => TestGame.Start(BareStart + yaml);

    public static Character Recruit(this TestGame game, string id, int level = 1)
    {
        var roster = game.Get<CharacterSystem>();
        var character = game.Get<Character>(id);
        roster.Unlock(character);
        // Levels are only raised: asking for a level already reached changes nothing, so a test
        // can call this again to lift the same survivor further.
        while (character.CurrentLevel < level)
            roster.LevelUp(character, null);

        return character;
    }

    public static string[] OnTheBar(this TestGame game) =>
        [.. game.Get<CharacterSet>(CharacterSet.ActiveId).List.Select(each => each.Id)];

    public static int EnergyOf(this TestGame game, string id) => game.Get<Character>(id).GetEnergy().Value;

    /// <summary>
    /// Passes on the difference from the present energy: going from 10 to 77 is a change of 67.
    /// </summary>
    public static void SetEnergyOf(this TestGame game, string id, int energy) =>
        game.Get<CharacterSystem>()
            .Change(game.Get<Character>(id), game.Get<AmountType>("energy"), new Amount(energy - game.EnergyOf(id), 0));

    public static int StockOf(this TestGame game, string id) => game.Get<Resource>(id).Value;

    /// <summary>
    /// The amount is a request: talents that raise gains act on it, so read the stock back where
    /// the exact sum matters.
    /// </summary>
    public static void AddStock(this TestGame game, string id, int amount) =>
        game.Get<ResourceSystem>().ChangeValue(game.Get<Resource>(id), amount);

    public static void SwitchOn(this TestGame game, string talent, params string[] parameters)
    {
        // The parameters are set first, so that the talent has them when it is activated.
        game.Get<TalentSystem>().SetData(talent, parameters);
        game.Get<TalentSystem>().Activate(talent, onLoad: false);
    }
}
