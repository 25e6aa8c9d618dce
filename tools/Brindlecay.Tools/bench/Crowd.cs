using System.Numerics;
using System.Text;

namespace Brindlecay.Tools;

/// <summary>Generated content that brings a game's places, decks and stories to ten times their number.</summary>
internal static class Crowd
{
    /// <summary>Shows all the new places, and starts decks at them until ten times as many are under way.</summary>
    public const string Recipe = "crowd";

    private const int Copies = 9;
    private const int Scatter = 120;

    /// <summary>Nine copies of each place stand around it on its own map, so that every map holds ten times its own.</summary>
    public static string Yaml(TestGame game)
    {
        var assets = game.App.Assets;
        var originals = assets.All<Location>().ToList();
        var decks = assets.All<Deck>().Count() * Copies;
        var stories = assets.All<Story>().Count() * Copies;
        var places = originals.Count * Copies;
        var underWay = Math.Min(places, game.Get<AssignmentSystem>().GetAll<DeckWork>().Count * Copies);
        var random = new Random(1);

        var yaml = new StringBuilder();
        for (var i = 0; i < places; i++)
        {
            var near = originals[i / Copies];
            var (dx, dy) = TowardTheMiddle(near, random.Next(-Scatter, Scatter), random.Next(-Scatter, Scatter));
            yaml.AppendLine(Place(i, near.Owner.Id, (int)near.position.X + dx, (int)near.position.Y + dy));
        }
        for (var i = 0; i < decks; i++)
            yaml.AppendLine(Deck(i, story: i % stories));
        for (var i = 0; i < stories; i++)
            yaml.AppendLine(Story(i));

        yaml.AppendLine($"- recipe: {Recipe}\n  effects:");
        for (var i = 0; i < places; i++)
            yaml.AppendLine($"    - UnlockLocationPrivately: crowd_place_{i}");
        // Spread over the maps, as the chapter's own decks are.
        for (var i = 0; i < underWay; i++)
            yaml.AppendLine($"    - AttachDeck: [crowd_deck_{i % decks}, crowd_place_{i * places / underWay}]");
        return yaml.ToString();
    }

    /// <summary>
    /// Turns a copy's offset back toward the middle of its map's outline wherever it would lead further out than its
    /// original, so that no copy stands where the loader refuses a place the camera cannot show.
    /// </summary>
    private static (int X, int Y) TowardTheMiddle(Location near, int dx, int dy)
    {
        if (near.Owner is not { bounds.Count: > 0 } map)
            return (dx, dy);
        var middle = map.bounds.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / map.bounds.Count;
        var place = map.position + near.position - middle;
        return (
            Math.Abs(place.X + dx) > Math.Abs(place.X) ? -dx : dx,
            Math.Abs(place.Y + dy) > Math.Abs(place.Y) ? -dy : dy
        );
    }

    private static string Place(int number, string map, int x, int y) =>
        $$"""
            - location: crowd_place_{{number}}
              map: {{map}}
              title: Driftwood
              position: [{{x}}, {{y}}]
              radius: 40
              interaction: work_site
              states: [{ art: places/driftwood, floatingBarPosition: [0, 40], pinPosition: [0, 32] }]
            """;

    private static string Deck(int number, int story) =>
        $$"""
            - deck: crowd_deck_{{number}}
              type: quest_deck
              icon: build_icon
              cards:
                - { key: haul, title: Haul, work: { skill: build, progress: 12 }, needs: { effort: { Energy: 4 } }, next: sort }
                - { key: sort, title: Sort, work: { skill: forage, progress: 8 }, needs: { effort: { Energy: 4 } }, next: look }
                - { key: look, title: Look, work: { skill: explore }, onEnd: { OpenStory: crowd_story_{{story}} }, next: end }
            """;

    private static string Story(int number) =>
        $$"""
            - story: crowd_story_{{number}}
              pages:
                - { key: crate, text: [A crate.], choices: [{ title: Open it, next: inside }, { title: Leave it, next: end }] }
                - { key: inside, text: [It is full of wood.], choices: [{ title: Take it, next: prize }] }
                - { key: prize, effects: { ChangeResource: [wood, 5] }, next: end }
            """;
}
