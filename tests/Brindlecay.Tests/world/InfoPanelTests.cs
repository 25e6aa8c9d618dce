using System.Globalization;

namespace Brindlecay.Tests;

public sealed class InfoPanelTests : IDisposable
{
    private static readonly string Sites =
        CampSites.Cairn
        + CampSites.Site("pine", "{ en: Leaning Pine, de: Schiefe Kiefer }", -110, -40)
        + CampSites.Site("stump", "Old Stump", 90, 60)
        + CampSites.Site("yard", "Boat Yard", -170, 240)
        + CampSites.Site("strand", "Strand", 170, 240)
        + CampSites.Site("flatstone", "Flat Stone", 170, -200)
        + CampSites.Site("slip", "Slipway", -170, -200)
        + CampSites.Site("wharf", "Wharf", 0, 240)
        + CampSites.Kiln
        + """
            - recipe: find_pine
              effects:
                - UnlockLocationPrivately: pine
                - AttachDeck: [pine_deck, pine]
                - UnlockLocationPrivately: stump
                - AttachDeck: [stump_deck, stump]
                - UnlockLocationPrivately: yard
                - AttachDeck: [yard_deck, yard]
                - UnlockLocationPrivately: strand
                - AttachDeck: [strand_deck, strand]
                - UnlockLocationPrivately: flatstone
                - AttachDeck: [stone_deck, flatstone]
                - UnlockLocationPrivately: slip
                - AttachDeck: [slip_deck, slip]
                - UnlockLocationPrivately: wharf
                - AttachDeck: [wharf_deck, wharf]
            - deck: kiln_deck
              cards: [{ key: fire, title: Fire the kiln, timer: 40, work: { skill: build, progress: 1 } }]
            - deck: yard_deck
              cards:
                - key: keel
                  title: Lay a keel
                  work: { skill: build, slots: 2, progress: 30 }
                  needs: { planks: { Resource: [wood, 10] }, effort: { Energy: 2 } }
            - deck: slip_deck
              cards:
                - key: launch
                  title: Launch the boat
                  work: { skill: build, slots: 2, progress: 30 }
                  needs: { bow: { Character: maren }, stern: { Character: tavish }, effort: { Energy: 4 }, rollers: { Resource: [wood, 10] } }
            - deck: wharf_deck
              cards:
                - key: sound
                  title: Sound the channel
                  work: { skill: forage, slots: 2, progress: 60 }
                  needs: { surveyor: { Character: maren }, effort: { Energy: 5 } }
            - deck: strand_deck
              cards:
                - key: comb
                  title: Comb the strand
                  behaviour: Repeatable
                  work: { skill: forage, progress: 6 }
                  needs: { effort: { Energy: 4 } }
                  onEnd: { ChangeResource: [wood, 10] }
            - deck: stone_deck
              cards:
                - { key: look, title: Look under the cloth, work: { skill: forage, progress: 1 }, needs: { effort: { Energy: 1 } }, onEnd: { OpenStory: basket }, next: watch }
                - { key: watch, title: Sit up and watch, timer: 300, work: { skill: explore, progress: 12 }, needs: { effort: { Energy: 4 } } }
            - story: basket
              pages:
                - key: found
                  text: A loaf and six eggs.
                  choices: [{ key: full, title: Send it back full, needs: { kindling: { Resource: [wood, 10] } }, next: end }, { key: empty, title: Leave it empty, next: end }]
            - deck: pine_deck
              cards:
                - key: fell
                  title: { en: Fell the leaning pine, de: Die schiefe Kiefer fällen }
                  work: { skill: build, slots: 2, progress: 30 }
            - deck: stump_deck
              cards: [{ key: dig, title: Dig out the stump, work: { skill: build, slots: 2, progress: 30 }, needs: { age: { Level: 2 } } }]
            """;

    private readonly TestGame game = TestGame.Start(Sites);
    private readonly Player player;

    public InfoPanelTests()
    {
        player = new Player(game);
        game.Follow("find_pine");

        // The clouds of the start draw back first, and a change of zoom closes a focused panel.
        player.Wait(2);
    }

    public void Dispose() => game.Dispose();

    private LocationInfoView Panel => game.Find<LocationInfoView>();

    private Assignment At(string place) => game.Get<AssignmentSet>().Find(game.Get<Location>(place))!;

    private bool IsMet(string requirement) =>
        Panel
            .Object.GetAllInChildren<RequirementContent>()
            .Single(cell => cell.GetType().Name == requirement)
            .Object.GetInChildren<Label>()!
            .Color == Theme.Ink;

    [Fact]
    public void TheHeldSurvivorsGainSlidesOutEachTimeItAppears()
    {
        player.CarryTo("maren", "pine");
        var panel = Panel;
        Assert.True(panel.IndicatorTextTween.isPlaying);

        player.Wait(0.5f);
        Assert.Equal((false, Vector2.Zero), (panel.IndicatorTextTween.isPlaying, Gain(panel)));
        var pine = Camera.Main.WorldToScreen(
            game.Get<LocationViewSet>().Find(game.Get<Location>("pine"))!.Object.Position
        );
        player.MoveTo(new Vector2(10, 10));
        Assert.Equal(panel.indicatorTextStartPosition, Gain(panel));

        player.MoveTo(pine);
        Assert.True(Panel.IndicatorTextTween.isPlaying);

        static Vector2 Gain(LocationInfoView panel) => panel.indicatorAmountText.Rect.AnchoredPosition;
    }

    [Fact]
    public void AnOpenPanelIsWordedAnewInTheNewLanguage()
    {
        player.SendTo("maren", "pine");
        player.Wait(0.5f);
        Assert.True(player.Reads("LEANING PINE"));

        game.Get<Localization>().SetLanguage(SystemLanguage.German);
        game.Step();

        Assert.True(player.Reads("SCHIEFE KIEFER") && player.Reads("Die schiefe Kiefer fällen"));
        Assert.False(player.Reads("LEANING PINE") || player.Reads("Fell the leaning pine"));
    }

    // Named survivors, a cost and the slots do not fit on one line of the panel: the needs run onto a second line
    // rather than cut off names.
    [Fact]
    public void ACardThatAsksForManyThingsShowsEveryNameWhole()
    {
        player.CarryTo("maren", "slip");

        player.Picture("many-needs");
        Assert.True(player.Reads("Launch the boat") && player.Reads("Tavish"));
        var labels = Panel
            .Object.GetAllInChildren<RequirementContent>()
            .SelectMany(cell => cell.Object.GetAllInChildren<Label>());
        Assert.DoesNotContain(labels, label => label.Enabled && label.Rect.Width < label.PreferredWidth - 0.5f);
    }

    [Fact]
    public void AReturnTripShowsHowManyMustComeBack()
    {
        game.Follow("find_cairn");
        player.Click("Come back later");
        player.Wait(1);

        player.SendTo("maren", "cairn");
        player.Wait(0.5f);

        Assert.True(Panel.m_SlotsView.Object.IsActive);
        Assert.Equal(
            [true, false, false],
            Panel.m_SlotsView.Object.GetAllInChildren<SlotView>().Select(slot => slot.isFull)
        );
        Assert.True(player.Reads(TranslationProvider.Text("panel_return")));
    }

    [Fact]
    public void ANeedMetSinceTheLastHeldSurvivorTurnsFromRedAtTheNextRefresh()
    {
        player.SendTo("maren", "stump");
        player.Wait(0.5f);
        Assert.False(IsMet(nameof(LevelRequirementView)));
        player.Escape();

        game.Get<CharacterSystem>().Upgrade(game.Get<Character>("maren"), null, free: true);
        Panel.SetData(At("stump"), null);
        game.Step();

        Assert.True(IsMet(nameof(LevelRequirementView)));
    }

    /// <summary>
    /// A survivor whom the card asks for is shown present while she waits there for a partner, and missing again once the round is
    /// over and everyone has come back: nobody is held then, and the next round needs her at the place once more.
    /// </summary>
    [Fact]
    public void A_named_survivor_is_shown_missing_again_once_everyone_is_back()
    {
        game.Recruit("ilse");
        player.Wait(1);
        player.SendTo("maren", "wharf");
        player.Wait(0.2f);
        Assert.Single(At("wharf").Characters);
        Assert.True(IsMet(nameof(CharacterRequirementView)));

        player.SendTo("ilse", "wharf");
        player.WaitUntil(() => At("wharf").Characters.Count == 0);
        player.Wait(0.5f);

        Assert.Equal("6/60", Panel.m_BarView.DisplayText!.Text);
        Assert.False(IsMet(nameof(CharacterRequirementView)));
    }

    [Fact]
    public void EnergyIsShownMissingOnlyWhenTheSurvivorWhoTriedHasTooLittle()
    {
        player.SendTo("maren", "yard");
        player.Wait(0.5f);
        player.Escape();

        Panel.SetData(At("yard"), null);
        game.Step();
        Assert.Equal((true, false), (IsMet(nameof(EnergyRequirementView)), IsMet(nameof(ResourceRequirementView))));

        var maren = game.Get<Character>("maren");
        game.Get<CharacterSystem>()
            .Change(maren, game.Get<AmountType>("energy"), new Amount(-maren.GetEnergy().Value, 0));
        Panel.SetData(At("yard"), null);
        game.Step();
        Assert.False(IsMet(nameof(EnergyRequirementView)));
    }

    // Energy comes back while the survivor is away, so what a pass spends is read off the change itself.
    [Theory]
    [InlineData(0, 4)]
    [InlineData(-30, 2)]
    public void A_card_reads_the_energy_that_each_pass_spends_after_discounts(int discount, int spent)
    {
        var talent = game.Get<Farmer>();
        talent.Active = discount != 0;
        talent.SetData([discount.ToString(CultureInfo.InvariantCulture)]);
        List<int> spends = [];
        game.Get<CharacterSet>("all_characters")
            .OnStatChanged.AddListener(change =>
            {
                if (change.type.Id == "energy" && change.amount.Value < 0)
                    spends.Add(-change.amount.Value);
            });

        player.CarryTo("maren", "strand");
        player.Wait(0.5f);
        var shown = Panel
            .Object.GetAllInChildren<RequirementContent>()
            .Single(cell => cell is EnergyRequirementView)
            .Object.GetInChildren<Label>()!
            .Text;
        player.Release();
        player.Wait(4);

        Assert.Equal(spent.ToString(CultureInfo.InvariantCulture), shown);
        Assert.Equal([spent], spends);
    }

    [Fact]
    public void ARoundOfGatheringThatEndsStaysFullUntilTheNextBegins()
    {
        player.SendTo("maren", "strand");
        player.Wait(1.5f);
        Assert.Equal("3/6", Panel.m_BarView.DisplayText!.Text);

        player.SendTo("maren", "strand");
        player.Wait(10);
        Assert.Equal((10, 6), (game.Stock("wood"), Panel.m_BarView.progressAmount.Value));

        player.CarryTo("maren", "strand");
        player.Wait(1);
        Assert.Equal("0/6", Panel.m_BarView.DisplayText!.Text);
        Assert.Equal("+3", RichText.Strip(Panel.indicatorAmountText.Text));
        Assert.True(IsMet(nameof(EnergyRequirementView)));
    }

    /// <summary>
    /// A panel focused by a drop stays over a tap on the map, as a tap moves no camera; but the pointer reaches the map
    /// and the places under it, and the first drag of the map closes it.
    /// </summary>
    [Fact]
    public void AFocusedPanelLetsThePointerThroughAndGoesWhenTheMapIsDragged()
    {
        player.SendTo("maren", "pine");
        player.Wait(0.5f);
        bool IsOpen() => game.App.Scene.GetAllInChildren<LocationInfoView>().Exists(panel => panel.Object.IsActive);
        var middle = Camera.Main.WorldToScreen(((RectObject)Panel.Object).WorldCenter);
        Assert.True(
            IsOpen() && Picking.Top(middle) is { } hit && !hit.IsWithin(Panel.Object),
            "the pointer reaches the map"
        );

        player.Click(middle);
        player.Wait(1);
        Assert.True(IsOpen(), "a tap leaves the focused panel");

        player.DragBy(middle, 0, 60);
        player.Wait(0.5f);
        Assert.False(IsOpen(), "a drag of the map closes it");
    }

    // The button reads its price when the whole seconds left change, and the press is seen before the frame reads
    // them again: pressed as the last second over a free rush runs out, the button still reads a gem, and the rush,
    // priced from the time left at the press as a workshop's is, takes nothing.
    [Fact]
    public void ARushIsPricedAtThePressFromTheTimeLeft()
    {
        game.Follow("find_kiln");
        player.Wait(1);
        game.LookAt(0, -60, 1);
        player.Wait(1);
        var work = At("kiln").Peek<DeckWork>()!;
        var free = TimeSpan.FromSeconds(20);
        player.Click("kiln");
        game.SetStock(("gem", 10));

        player.Press("Rush");
        game.RunUntil(() => work.Interaction.Countdown(work.Data.Card!) - free <= TestGame.FrameLength);
        var reads = RichText.Strip(Panel.rushText.Text);
        player.Release();

        Assert.StartsWith("1", reads);
        Assert.Equal((TimeSpan.Zero, 10), (work.Interaction.Countdown(work.Data.Card!), game.Stock("gem")));
    }

    [Fact]
    public void EnergyIsNotShownMissingOverACardWhoseTimerRunsWhenNobodyHasTriedIt()
    {
        player.SendTo("maren", "flatstone");
        player.Wait(2);
        player.Click("Send it back full");
        player.Wait(1);
        player.Click("2");
        player.Wait(1);

        // The gems paid, the story closes over the card that waits for its timer, and nobody is at work there.
        Assert.True(player.Reads("Sit up and watch") && player.Reads("04m 5"));
        Assert.True(IsMet(nameof(EnergyRequirementView)));

        // Tested for the whole crew then, it is met while one of them has enough.
        var ilse = game.Recruit("ilse");
        Drain(game.Get<Character>("maren"));
        Panel.SetData(At("flatstone"), null);
        game.Step();
        Assert.True(IsMet(nameof(EnergyRequirementView)));

        // Dragged on, a survivor is turned back by the timer, not by their energy.
        player.SendTo("ilse", "flatstone");
        player.Wait(0.5f);
        Assert.True(player.Reads(TranslationProvider.Text("timer_reason")));
        Assert.True(IsMet(nameof(EnergyRequirementView)));

        // It turns red once the survivor who tried has too little.
        Drain(ilse);
        Panel.SetData(At("flatstone"), null);
        game.Step();
        Assert.False(IsMet(nameof(EnergyRequirementView)));

        void Drain(Character survivor) =>
            game.Get<CharacterSystem>()
                .Change(survivor, game.Get<AmountType>("energy"), new Amount(-survivor.GetEnergy().Value, 0));
    }
}
