namespace Brindlecay.Scenarios;

/// <summary>Makes each move on the screens, with the pointer alone.</summary>
public sealed class PointerHands(Player player) : IHands
{
    private TestGame Game => player.Game;

    public void Do(Move move)
    {
        switch (move)
        {
            case Move.Work(var site, var crew):
                Send(crew, site);
                break;
            case Move.Answer(var button, _):
                Answer(button);
                break;
            case Move.Fight(var accuracy):
                player.FightWith(accuracy);
                break;
            case Move.OpenChest:
                OpenChest();
                break;
            case Move.Build(var site, var building):
                Pick(site, $"{nameof(HeadquartersPopupGridView)}/{building.Id}");
                Press("MainButton", until: () => building.BuildState == BuildState.Building);
                break;
            case Move.Make(var site, var maker, var item):
                Pick(site, item.Id);
                Press("MainButton", until: () => maker.IsWorking(item));
                break;
            case Move.Collect(var site, var maker, var item):
                Pick(site, item.Id);
                Press("Collect", until: () => !maker.IsDone(item));
                break;
            case Move.Eat(var site, var survivor, var dish):
                Pick(site, dish.Id);
                DropOn(survivor, dish.Id);
                break;
            case Move.Forge(var site, var tool, var survivor):
                Forge(site, tool, survivor);
                break;
            case Move.LevelUp(var site, var survivor):
                var level = survivor.CurrentLevel;
                Pick(site, $"{nameof(StatuePopupGridView)}/{survivor.Id}");
                Press("Upgrade", until: () => survivor.CurrentLevel > level);
                break;
        }
        if (move is Move.InCamp)
            player.AwaitMap();
    }

    private void Send(IReadOnlyList<Character> crew, Location site)
    {
        var sent = 0;
        var joined = Game.Get<AssignmentSet>().OnCharacterAdded;
        joined.AddListener(Count);
        player.GoTo(site);
        foreach (var survivor in crew)
        {
            var before = sent;
            player.SlideBarTo(survivor);
            player.SendTo(survivor.Id, site.Id);
            player.WaitUntil(() => sent > before, 5, $"{survivor.Id} to be taken on at {site.Id}");
        }
        joined.RemoveListener(Count);

        void Count(Assignment assignment, Character survivor) => sent++;
    }

    private void Answer(LogbookButton button)
    {
        player.WaitUntil(() => player.Answers.Exists(answer => answer.Data == button));
        player.Answer(player.Answers.Find(answer => answer.Data == button)!.Text.Text);
    }

    private void OpenChest()
    {
        player.AwaitMap();
        player.Click("ChestButton");
        player.Click("OpenChest");
        player.Click("Chest");
        player.Click("chest_claim");
        player.AwaitMap();
    }

    private void Forge(Location site, SmithyItem tool, Character? survivor)
    {
        var stock = tool.Resource.Value;
        Pick(site, tool.Id);
        Press("Craft1", until: () => tool.Resource.Value > stock);
        if (survivor is not null)
            DropOn(survivor, tool.Id);
    }

    private void DropOn(Character survivor, string cell)
    {
        player.SlideBarTo(survivor);
        player.DropOn(survivor.Id, cell);
    }

    /// <summary>Opens a building's popup and selects a cell.</summary>
    private void Pick(Location site, string cell)
    {
        player.TapOn(site);
        player.WaitUntil(() => Game.TopPopup is not null, 5, $"the popup of {site.Id}");
        player.Wait(0.5f);
        if (!player.Sees(cell))
            player.ScrollTo(cell);
        player.Click(cell);
        player.Wait(0.4f);
    }

    private void Press(string button, Func<bool> until)
    {
        player.Click(button);
        player.WaitUntil(until, 5, $"'{button}' to take effect");
    }
}
