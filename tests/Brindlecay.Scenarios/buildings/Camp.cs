namespace Brindlecay.Scenarios;

/// <summary>Sets up the camp for scenarios and tests, without the work that it would take.</summary>
public static class Camp
{
    extension(TestGame game)
    {
        public int Stock(string resource) => game.Get<Resource>(resource).Value;

        public void SetStock(params ReadOnlySpan<(string Resource, int Amount)> stores)
        {
            foreach (var (resource, amount) in stores)
                game.Get<ResourceSystem>().SetValue(game.Get<Resource>(resource), amount);
        }

        /// <summary>Stands a building on its site at a level, ready to be tapped.</summary>
        public void Raise(string id, int level = 1)
        {
            var (system, building) = (game.Get<BuildingSystem>(), game.Get<Building>(id));
            game.ShowPlaces(building.Location.Id);
            system.UnlockLevel(building, level);
            system.SetLevel(building, level);
            system.ChangeState(building, BuildingSystem.IdleState(building), useBluePrint: false);
            game.Get<LocationSystem>()
                .SetInteractionType(building.Location, game.Get<LocationInteractionType>($"{id}_interaction"));
        }

        public void Teach(params ReadOnlySpan<string> items)
        {
            foreach (var id in items)
            {
                var item = game.Get<ShopItemWithTime>(id);
                game.Get<CampfireSystem>().Unlock(item as CampfireItem);
                game.Get<FactorySystem>().Unlock(item as FactoryItem);
            }
        }

        /// <summary>Asks for a popup and waits for it to come to rest.</summary>
        public T Open<T>(string popup)
            where T : BasePopupView
        {
            game.Get<Navigation>().RequestPopup(game.Get<PopupTypeTarget>(popup));
            game.Run(0.6f);
            return (T)game.Get<PopupSystem>().CurrentPopupView!;
        }

        public string? TopPopup => game.Get<PopupSystem>().CurrentPopup?.Id;
    }

    /// <summary>Looks at a place of the camp and taps it.</summary>
    public static void Visit(this Player player, string site)
    {
        var game = player.Game;
        if (game.OpenWorld != "camp")
            game.TravelTo("camp");
        var place = game.Get<Location>(site).position;
        game.LookAt(place.X, place.Y, 1);
        player.Click(site);
    }
}
