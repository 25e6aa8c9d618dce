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
        var place = game.Get<AssignmentSet>().List.Single(assignment => assignment.Current is StoryWork).Location;
        var area = game.Get<LocationViewSet>().Find(place)!.ActiveAreaTransform.Position;
        var (resources, wood) = (game.Get<ResourceSystem>(), game.Get<Resource>("wood"));
        var elsewhere = game.App.Scene.AddChild(new SceneObject { LocalPosition = new(300, -200) });

        resources.ChangeValue(wood, 3, elsewhere);
        resources.ChangeValue(wood, 2, elsewhere);
        Assert.Empty(Flights());

        trip.Answer("on");
        Assert.Equal(5, Flights().Count);
        Assert.All(Flights(), item => Assert.Equal((area, false), (item.Object.Position, item.Icon.Enabled)));
        game.Run(1.2f);
        Assert.All(Flights(), item => Assert.True(item.Icon.Enabled));

        // The story's experience flies too, to its own bar.
        List<FlyingItem> Flights() =>
            [.. game.App.Scene.GetAllInChildren<FlyingItem>().Where(item => item.Icon.Sprite == wood.Icon)];
    }
}
