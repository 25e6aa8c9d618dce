namespace Brindlecay.Scenarios;

/// <summary>The player's gestures with survivors, who are named by their ids.</summary>
public static class Crew
{
    extension(Player player)
    {
        /// <summary>Unlocks survivors, who take the free slots of the bar.</summary>
        public void Recruit(params string[] survivors)
        {
            foreach (var id in survivors)
                player.Game.Get<CharacterSystem>().Unlock(player.Game.Get<Character>(id));
        }

        /// <summary>Takes a survivor off the bar, straight up, and keeps hold of them.</summary>
        public void Lift(string survivor)
        {
            var rune = player.Find($"{survivor}_rune");
            var picture = rune.Get<CharacterRune>()!.characterImage!;
            player.WaitUntil(() => picture.strength == 0);
            player.Press(rune);
            player.MoveTo(Camera.Main.WorldToScreen(rune.Position) + new Vector2(0, 30), seconds: 0.05f);
        }

        /// <summary>Lifts a survivor and holds them over a location that is in view.</summary>
        public void CarryTo(string survivor, string location)
        {
            var (views, place) = (player.Game.Get<LocationViewSet>(), player.Game.Get<Location>(location));
            player.WaitUntil(() => views.Find(place) is not null);
            player.Lift(survivor);
            player.MoveTo(Camera.Main.WorldToScreen(views.Find(place)!.Object.Position), seconds: 0.3f);
        }

        /// <summary>Drags a survivor from the bar onto a location that is in view.</summary>
        public void SendTo(string survivor, string location)
        {
            player.CarryTo(survivor, location);
            player.Release();
        }

        /// <summary>Taps the statue in the camp and waits for the crew sheet it opens to settle.</summary>
        public void OpenStatue()
        {
            var game = player.Game;
            game.ShowPlaces("statue_site");
            game.TravelTo("camp");
            var statue = game.Get<Location>("statue_site").position;
            game.LookAt(statue.X, statue.Y, 1);
            player.Click("statue_site");
            player.Find("StatuePopupView/Sheet");
            player.Wait(0.5f);
        }

        /// <summary>Drags a survivor from the bar onto a part of a popup.</summary>
        public void DropOn(string survivor, Target target)
        {
            player.Lift(survivor);
            player.MoveTo(target);
            player.Release();
        }
    }
}
