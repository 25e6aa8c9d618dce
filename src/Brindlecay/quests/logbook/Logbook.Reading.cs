/*
 * Carries a story from one page to the next. Choose asks the work's reader for a page, and Read
 * queues a LogbookEnd when there is none. Otherwise ReadPage takes one of three routes: a fight
 * goes straight to OnFight, an automatic item leads through Pass back to Choose, and other pages
 * are queued by Present. The field reading can change during an await, so a work is compared with
 * it again before the story moves on.
 */
namespace Brindlecay.Quests;

// Turning a story page into something to show, a fight, or a step straight on to the next page.
public sealed partial class Logbook
{
    private const int PageTimeoutMilliseconds = 5000;

    private static void Shuffle(List<StoryButton> buttons)
    {
        // Swaps in place from the last slot down, each with a random slot at or before it; with
        // four buttons, i runs 3, 2, 1.
        for (var i = buttons.Count - 1; i > 0; i--)
        {
            var j = Rng.Range(0, i + 1);
            (buttons[i], buttons[j]) = (buttons[j], buttons[i]);
        }
    }

    /// <summary>Moves a story to a page and reads it.</summary>
    private void Choose(StoryWork work, int pageId)
    {
        // Start sets Reader before a work's first page is read, so it is not null here.
        if (work == reading)
            Read(work, work.Reader!.Choose(pageId));
    }

    /// <summary>Reads a page; no page is the end of the story.</summary>
    private void Read(StoryWork work, StoryPage? page)
    {
        if (page is null)
            sequences.Add(new LogbookEnd(work));
        else
            ReadOrEnd(work, page).Forget();
    }

    /// <summary>
    /// Read does not await this task, so a failure has to be caught here. Each page, even one
    /// reached through Pass, runs in its own call.
    /// </summary>
    private async Task ReadOrEnd(StoryWork work, StoryPage page)
    {
        try
        {
            await ReadPage(work, page);
        }
        catch (Exception error)
        {
            // The popup has no close button, so a page that cannot be read would trap the player.
            FirebaseHelper.LogException(error);
            Choose(work, Story.END);
        }
    }

    private async Task ReadPage(StoryWork work, StoryPage page)
    {
        // Goes on after about 100 polls of 50 ms even if the popup is still not on top.
        await WaitUntil(() => IsShowingLoogbook, PollMilliseconds, PageTimeoutMilliseconds);
        if (work != reading)
            return;

        work.Data.Page = page;
        // A fight takes precedence: the page's texts, automatic items and buttons are then not
        // read.
        if (page.GetItems<StoryFight>() is [var fight, ..])
        {
            await ReadFight(work, fight);
            return;
        }

        // ToContent has a side effect, as the first text uses up a waiting GrindReward, so the
        // query is run once, in page order.
        var contents = page.GetItems<StoryContent>().Select(ToContent).OfType<LogbookContent>().ToList();
        if (page.GetItems<IAutoChoose>() is [var automatic, ..])
            await Pass(work, page, automatic);
        else
            await Present(new LogbookPage(work, page), contents);
    }

    private LogbookContent? ToContent(StoryContent item) =>
        item switch
        {
            StoryText text => ToTextContent(text.Text.GetText(item.Page.Story)),
            StorySprite picture => new LogbookArtContent(picture.GetAssetKey(), picture.GetArtType()),
            _ => null,
        };

    private async Task Pass(StoryWork work, StoryPage page, IAutoChoose item)
    {
        if (item is IEffect effect)
        {
            await Execute(work, effect);
            work.Data.History.Get(page).ChoiceHistory.State |= ChoiceState.Executed;
        }
        Choose(work, await item.Choose(page.Story));
    }

    private async Task Present(LogbookPage shown, List<LogbookContent> contents)
    {
        shown.contents.AddRange(contents);
        await Task.WhenAll(contents.OfType<LogbookArtContent>().Select(picture => picture.LoadAsync()));
        if (shown.work != reading)
            return;

        var buttons = shown.page.GetItems<StoryButton>();
        if (shown.page.RandomizeChoices)
            Shuffle(buttons);
        foreach (var button in buttons.Select(each => ToButton(shown.work, each)))
        {
            // Through this link IsOpen and Consume turn down a press once another button has
            // answered the page.
            button.page = shown;
            requirementSystem.Register(button);
            shown.choices.Add(button);
        }

        // Visibility is settled before the page is queued. This awaits too, hence the second test
        // of reading.
        await UpdateChoices(shown);
        if (shown.work == reading)
            sequences.Add(shown);
    }

    private async Task ReadFight(StoryWork work, StoryFight item)
    {
        // A missing definition throws, and ReadOrEnd then ends the story.
        var definition = await item.Page.Story.ReadAssetAsync<FightDefinition>(item.Fight)
            ?? throw new KeyNotFoundException($"A fight of {item.Page.Story} has no enemy.");
        if (work != reading)
            return;

        OnFight.Invoke(
            new LogbookFight(work)
            {
                FightDefinition = definition,
                StoryFight = item,
                win = Outcome(item.winId, null),
                fail = Outcome(item.failId, item.useFailBookmark ? item.failBookmark : null),
                escape = Outcome(item.escapeId, item.useEscapeBookmark ? item.escapeBookmark : null),
            }
        );

        // Only null means no bookmark, so a bookmark of 0 still makes a StoryReturn. The resulting
        // button has no LogbookPage, which IsOpen accepts as unanswered.
        LogbookButton Outcome(int id, int? bookmark)
        {
            StoryButton button = bookmark is { } comeBackTo ? new StoryReturn(comeBackTo, id) : new StoryChoice(id);
            // TryToSelect files the choice's history under this page.
            button.Page = item.Page;
            return ToButton(work, button);
        }
    }

    private LogbookButton ToButton(StoryWork work, StoryButton button) =>
        button is StoryReturn goHome
            ? new LogbookReturn(work, goHome) { callback = Enqueue }
            : new LogbookChoice(work, (StoryChoice)button) { callback = Enqueue };
}
