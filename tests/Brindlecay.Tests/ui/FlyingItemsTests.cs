/*
 * Checks when and from where the icons of a gained resource fly, by looking for FlyingItem objects
 * in the scene that carry that resource's sprite. One test makes gains while a story is open and
 * expects them to be held until it is answered. The other collects a finished product from a
 * workshop slot and expects no flight.
 */
namespace Brindlecay.Tests;

public sealed class FlyingItemsTests
{
    [Fact]
    public void GainsDuringAStoryWaitForItsEndAndThenFlyFromItsPlaceTwoSecondsLater()
    {
        using var trip = new Expedition(
            """
            - { story: test_tale, pages: [{ key: one, text: Fog., choices: [{ key: on, title: On, next: end }] }] }
            - { deck: test_deck, cards: [{ key: tell, work: { skill: build, progress: 99 }, onStart: { OpenStory: test_tale } }] }
            """
        );
        trip.Begin("test_deck");
        var game = trip.Game;
        // The card's onStart opens the story, so the assignment now doing StoryWork tells which
        // place the flights should leave from.
        var place = game.Get<AssignmentSet>().List.Single(assignment => assignment.Current is StoryWork).Location;
        var area = game.Get<LocationViewSet>().Find(place)!.ActiveAreaTransform.Position;
        var (resources, wood) = (game.Get<ResourceSystem>(), game.Get<Resource>("wood"));
        // This source lies away from the story's place, so the position check below can tell which
        // of the two the flights used.
        var elsewhere = game.App.Scene.AddChild(new SceneObject { LocalPosition = new(300, -200) });

        resources.ChangeValue(wood, 3, elsewhere);
        resources.ChangeValue(wood, 2, elsewhere);
        Assert.Empty(Flights());

        trip.Answer("on");
        // The two gains of 3 and 2 give one item per unit, 5 in all. They exist as soon as the
        // story is answered, but their icons stay off at first and are on by 1.2 s.
        Assert.Equal(5, Flights().Count);
        Assert.All(Flights(), item => Assert.Equal((area, false), (item.Object.Position, item.Icon.Enabled)));
        game.Run(1.2f);
        Assert.All(Flights(), item => Assert.True(item.Icon.Enabled));

        // The story's experience flies too, to its own bar.
        List<FlyingItem> Flights() =>
            [.. game.App.Scene.GetAllInChildren<FlyingItem>().Where(item => item.Icon.Sprite == wood.Icon)];
    }

    // The workshop's panel covers the stash on the map: rope flown there from a slot would end on the panel, over an
    // empty cost cell, and linger like a stale picture of the product.
    [Fact]
    public void AProductCollectedInTheWorkshopFliesToNothingThatThePanelHides()
    {
        using var game = TestGame.Start();
        var (factory, rope) = (game.Get<FactorySystem>(), game.Get<FactoryItem>("make_rope"));
        game.Raise("factory");
        game.ShowPlaces("stash_site");
        game.Teach(rope.Id, "make_canvas");
        game.Open<TimedShopPopupView>("factory_popup");
        factory.StartWorking(rope);
        factory.RushItem(rope);
        game.Run(1);

        new Player(game).Click("Slot0");

        // The stock shows that the click did collect the rope; otherwise the lack of a flight
        // would prove nothing.
        Assert.Equal(1, rope.GainResource.Value);
        Assert.DoesNotContain(game.App.Scene.GetAllInChildren<FlyingItem>(), item =>
            item.Icon.Sprite == rope.GainResource.Icon
        );
    }
}
