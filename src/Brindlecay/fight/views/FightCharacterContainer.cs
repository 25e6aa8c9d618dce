namespace Brindlecay.Popup;

/// <summary>Stands the survivors in two rows.</summary>
public sealed class FightCharacterContainer : Component
{
    /// <summary>The front row, then the back row.</summary>
    public required IReadOnlyList<RectObject> rows { get; init; }

    public static FightCharacterContainer Build()
    {
        // The back row stands a head higher up the beach, in the gaps of the front row when it is one short: so
        // its faces show over the front row's shoulders, and its bars stay over the water, below the horizon.
        var back = Kit.Row().Gap(6).At(Anchor.Bottom, 0, 46);
        var front = Kit.Row().Gap(6).At(Anchor.Bottom, 6, 0);
        return Kit.Box(back, front).Named("Crew").Add(new FightCharacterContainer { rows = [front, back] });
    }

    public List<FightCharacterView> InitView(IEnumerable<Character> characters) => [.. characters.Select(Spawn)];

    private FightCharacterView Spawn(Character character, int index)
    {
        var standsBehind = index == 2 || (index > 2 && int.IsOddInteger(index));
        var view = Pooler.Spawn<FightCharacterView>(rows[standsBehind ? 1 : 0]);
        view.Init(character);
        return view;
    }
}
