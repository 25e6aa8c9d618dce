namespace Brindlecay.Tests;

public sealed class ValuePackViewTests
{
    // The advanced parts come first and a third tier with a picture of its own is mixed in.
    private const string MixedHold = """
        - partTier: drift_parts
          title: Drifted in
          displayIcon: items/rope

        - resource: cork
          title: { en: Cork, de: Kork }
          type: part_type
          icon: items/rope

        - part: cork_part
          title: { en: Cork, de: Kork }
          icon: items/rope
          resource: cork
          partTier: drift_parts

        - valuePackItem: mixed_hold
          sku: value.hold
          isWhalePack: true
          valuePackData: mixed_hold_data

        - valuePackData: mixed_hold_data
          view: ValuePackViewRoyal
          title: { en: Mixed hold, de: Gemischter Laderaum }
          payouts:
            - { data: brass_gear, amount: 2 }
            - { data: gem, amount: 500 }
            - { data: rope, amount: 10 }
            - { data: cork, amount: 7 }
            - { data: glass, amount: 3 }
            - { data: nails, amount: 20 }
        """;

    [Fact]
    public void TheLargePackCountsTheSimpleAndThenTheAdvancedPartsAfterEverythingElse()
    {
        using var game = TestGame.Start(MixedHold);
        var view = game.Get<Template>(nameof(ValuePackViewRoyal)).Instantiate<ValuePackViewRoyal>(game.App.Scene);

        view.SetValuePack(game.Get<ValuePackItem>("mixed_hold"), false, null, null);

        var boxes = view.Object.GetAllInChildren<Label>().Where(label => label.Object.Parent?.Name == "Payout");
        Assert.Equal(["500", "7", "30", "5"], boxes.Select(label => label.Text));
    }
}
