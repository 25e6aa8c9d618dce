/*
 * Translates each move into the clicks, drags and scrolls a person would make. Do chooses the
 * case; building moves go through Pick, which opens the popup and selects a cell, and mostly
 * through Press, which clicks and waits for the game's state to change. Moves that start from a
 * button on the map await the map first, and most end by awaiting it again, so that the next move
 * finds no popup in its way. Waiting on state, not only on time, is what makes a click that had no
 * effect show up as a failure.
 */
namespace Brindlecay.Scenarios;

/// <summary>Makes each move on the screens, with the pointer alone.</summary>
public sealed class PointerHands(Player player) : IHands
{
    private readonly HashSet<string> pictured = [];

    private TestGame Game => player.Game;

    /// <summary>
    /// A move with no case here, such as Move.Idle, touches nothing; Playthrough lets its time
    /// pass.
    /// </summary>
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
            case Move.Flee:
                player.Flee();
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
                // The item must leave the finished ones before the move counts as done, or the
                // planner could choose the same collection again.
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
                // Read before the click, because the wait below compares against the old level.
                var level = survivor.CurrentLevel;
                Pick(site, $"{nameof(StatuePopupGridView)}/{survivor.Id}");
                Press("Upgrade", until: () => survivor.CurrentLevel > level);
                break;
            case Move.CollectDailyReward(var day):
                CollectDailyReward(day);
                break;
            case Move.ClaimDailyQuest(var quest):
                ClaimDailyQuest(quest);
                break;
            case Move.BuyChest(var offer):
                BuyChest(offer);
                break;
            case Move.LookAtPack:
                LookAtPack();
                break;
        }
        if (move is Move.InCamp)
            player.AwaitMap();
    }

    /// <summary>
    /// Sends the crew one by one, and waits after each drag until the game reports that a survivor
    /// has been added.
    /// </summary>
    private void Send(IReadOnlyList<Character> crew, Location site)
    {
        var sent = 0;
        var joined = Game.Get<AssignmentSet>().OnCharacterAdded;
        // Listening starts before the first drag, so that no arrival goes uncounted.
        joined.AddListener(Count);
        // The quest list is used only for a deck in a world that is not open now. GoTo follows in
        // any case, and covers the way when the list was no help.
        if (site.Owner.Owner.Id != Game.OpenWorld && Game.Get<AssignmentSet>().Find(site)?.Peek<DeckWork>() is { } work)
            FindInQuestList(work.Data.Deck);
        player.GoTo(site);
        foreach (var survivor in crew)
        {
            // Each drag has to raise the count beyond this value: for the second survivor, from 1
            // to 2.
            var before = sent;
            player.SlideBarTo(survivor);
            player.SendTo(survivor.Id, site.Id);
            player.WaitUntil(() => sent > before, 5, $"{survivor.Id} to be taken on at {site.Id}");
        }
        joined.RemoveListener(Count);

        // A named function, so that RemoveListener is given the same target as AddListener.
        void Count(Assignment assignment, Character survivor) => sent++;
    }

    /// <summary>Lets the quest list fly the camera to a task in another world, if it lists that kind of task.</summary>
    private void FindInQuestList(Deck deck)
    {
        var tab = $"{deck.DeckType!.Id}_tab";
        player.AwaitMap();
        player.Click("QuestButton");
        player.Find(nameof(QuestPopupView));
        // Without a tab for this kind of deck the list cannot lead there, so the method returns to
        // the map and leaves the journey to GoTo.
        if (!player.Sees(tab))
        {
            player.AwaitMap();
            return;
        }
        player.Click(tab);
        if (!player.Sees(deck.Id))
            player.ScrollTo(deck.Id);
        player.Click(deck.Id);
        FirstTime("quest-list");
        player.Click("MainButton");
        // The camera's flight starts from this popup, so it has to be gone before the map is
        // awaited.
        player.WaitUntilGone(nameof(QuestPopupView));
        player.AwaitMap();
    }

    private void CollectDailyReward(DailyRewardItem day)
    {
        player.AwaitMap();
        player.Click("GiftButton");
        player.Find(nameof(DailyRewardPopupView));
        FirstTime("daily-reward");
        player.Click(day.Id);
        ClaimChest();
        player.AwaitMap();
    }

    private void ClaimDailyQuest(DailyQuestInstance quest)
    {
        player.AwaitMap();
        player.Click("DailyQuestButton");
        player.Find(nameof(DailyQuestPopupView));
        FirstTime("daily-quests");
        // The claim buttons are found by position, which relies on the grid showing the quests in
        // the order of QuestInstances.
        var index = Game.Get<DailyQuestSystem>().QuestInstances.ToList().IndexOf(quest);
        player.Click(Game.App.Scene.GetAllInChildren<DailyQuestGridElement>()[index].ClaimButton.Object);
        // Waits for the reward itself to be marked as collected, as the click alone does not prove
        // it.
        player.WaitUntil(() => quest.RewardCollected, 5, "the day's chest to be paid");
        player.AwaitMap();
    }

    private void BuyChest(ChestShopItem offer)
    {
        player.AwaitMap();
        player.Click("ShopButton");
        player.ScrollTo($"{offer.Id}/Buy");
        FirstTime("shop");
        player.Click($"{offer.Id}/Buy");
        // Answers the dialog that follows the Buy button; only then is a chest presented for
        // ClaimChest.
        player.Click("DialogButton0");
        ClaimChest();
        player.AwaitMap();
    }

    /// <summary>
    /// Opens the pack, unfolds it if it can be unfolded, and goes back to the map without pressing
    /// anything that buys.
    /// </summary>
    private void LookAtPack()
    {
        player.AwaitMap();
        player.Click("ValuePackButton");
        player.Find(nameof(ValuePackDialogView));
        player.Wait(4);
        if (player.Sees("Unfold"))
            player.Click("Unfold");
        FirstTime("pack");
        player.AwaitMap();
    }

    /// <summary>Takes a presented chest, which opens by itself.</summary>
    private void ClaimChest()
    {
        player.WaitUntil(() => player.Sees("chest_claim"), 10, "the chest to be presented");
        player.Click("chest_claim");
        player.Wait(1.5f);
        // The close button is clicked only if it is still there, since the popup may go away by
        // itself; the wait below covers both cases.
        if (player.Sees("ChestPopupView/Close"))
            player.Click("ChestPopupView/Close");
        player.WaitUntilGone(nameof(ChestPopupView));
    }

    /// <summary>A picture of each screen the first time it is used.</summary>
    private void FirstTime(string screen)
    {
        if (pictured.Add(screen))
            player.Picture(screen, settle: 1);
    }

    private void Answer(LogbookButton button)
    {
        // The answer may not be on screen yet when the move is made. It is found by its button,
        // and its displayed text is then what Player.Answer is given.
        player.WaitUntil(() => player.Answers.Exists(answer => answer.Data == button));
        player.Answer(player.Answers.Find(answer => answer.Data == button)!.Text.Text);
    }

    /// <summary>
    /// Unlike ClaimChest, this starts from the map and has to click the chest open before claiming.
    /// </summary>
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
        // Remembered so that the wait can tell a new tool from ones already in stock; the tool
        // must exist before it can be dropped on a survivor.
        var stock = tool.Resource.Value;
        Pick(site, tool.Id);
        Press("Craft1", until: () => tool.Resource.Value > stock);
        // With no survivor named, the tool stays in stock.
        if (survivor is not null)
            DropOn(survivor, tool.Id);
    }

    private void DropOn(Character survivor, string cell)
    {
        // Brings the survivor into reach on the bar first, as the drop is made on their portrait
        // there.
        player.SlideBarTo(survivor);
        player.DropOn(survivor.Id, cell);
    }

    /// <summary>Opens a building's popup and selects a cell.</summary>
    private void Pick(Location site, string cell)
    {
        player.TapOn(site);
        // The tap may first have to bring the site into view, so the popup is awaited before any
        // cell is looked for.
        player.WaitUntil(() => Game.TopPopup is not null, 5, $"the popup of {site.Id}");
        player.Wait(0.5f);
        // Scrolls only when the cell is out of sight.
        if (!player.Sees(cell))
            player.ScrollTo(cell);
        player.Click(cell);
        player.Wait(0.4f);
    }

    /// <summary>
    /// Fails if the condition does not hold within 5 seconds, naming the button, so that a click
    /// without effect is reported where it happened.
    /// </summary>
    private void Press(string button, Func<bool> until)
    {
        player.Click(button);
        player.WaitUntil(until, 5, $"'{button}' to take effect");
    }
}
