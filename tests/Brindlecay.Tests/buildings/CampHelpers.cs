/*
 * Gives tests short ways to stock resources, bring in survivors and get work done at a site, by
 * calling the game's systems and then stepping the game so that the changes take effect.
 */
namespace Brindlecay.Tests.Buildings;

internal static class CampHelpers
{
    extension(TestGame game)
    {
        public void Give(string resource, int amount) =>
            game.Get<ResourceSystem>().ChangeValue(game.Get<Resource>(resource), amount);

        /// <summary>Puts a survivor on the bar, whether or not the story has found them.</summary>
        public Character Recruit(string id)
        {
            var characters = game.Get<CharacterSystem>();
            var survivor = game.Get<Character>(id);
            characters.Add(survivor);
            characters.Unlock(survivor);
            characters.Activate(survivor);
            game.Step(5);
            return survivor;
        }

        /// <summary>Drops rested survivors on a location again and again until the work there shows.</summary>
        public void WorkUntil(Func<bool> done, Location site, params Character[] crew)
        {
            // Work that is already done takes no pass at all; otherwise the limit of 100 passes
            // turns work that can't end into a failure instead of an endless loop.
            game.Step(5);
            for (var pass = 0; !done(); pass++)
            {
                Assert.True(pass < 100, $"The work at {site.Id} does not end.");
                var assignment = game.Get<AssignmentSet>().Find(site)!;
                // The assignment and its card are looked up on each pass, since the card may have
                // changed. Only as many survivors as it has slots are sent, in the order given:
                // with one slot, only the first of the crew works.
                foreach (var survivor in crew.Take(assignment.Peek<DeckWork>()!.Data.Card!.SlotCap))
                {
                    game.Get<CharacterSystem>().Change(survivor, game.Get<AmountType>("energy"), new Amount(10, 0));
                    game.Get<AssignmentSystem>().AttachAsync(survivor, assignment);
                    game.Step(10);
                }
            }
        }
    }
}
