/*
 * Builds the developer menu: one scrolling sheet of buttons and switches, with the tools they call
 * attached to the menu's own object. The tools take their content from DevSettings, while whatever
 * must outlast the menu lives on DevScreen, which has to exist before this runs. The column of
 * sections goes into the sheet empty and is filled at the end, because its buttons need the
 * finished menu and tools.
 */
using Brindlecay.SaveLoadUtil;

namespace Brindlecay;

public sealed partial class DevTools
{
    [Template(nameof(DevTools))]
    private static DevTools Build()
    {
        var (settings, screen) = (Assets.One<DevSettings>(), DevScreen.Required);
        var sections = Kit.Column().Gap(9);
        // Made ahead of the other buttons because DevTools needs its face when constructed. Its
        // click handler needs the menu, so that is added further down.
        var skills = Kit.Button("dev_skills", Tone.Blue).Small();
        var menu = DevKit
            .Sheet(nameof(DevTools), "dev_title", Kit.Scroll(sections))
            .Add(new DevTools { recipe = settings.SkillsRecipe, SkillsFace = skills.Object.Get<ButtonSkin>()!.Face });

        var root = menu.Object;
        // Comes before the popup list, which opens the logbook through this same debugger.
        var story = root.Add(
            new LogbookDebugger
            {
                m_Devtools = menu,
                Story = settings.Story,
                m_Locations = settings.StoryLocations,
            }
        );
        var popups = root.Add(new PopupDebugger { devTools = menu, Stories = story });
        var recipes = root.Add(new InitDebugger { devTools = menu, recipes = settings.InitRecipes });
        var worlds = root.Add(new SubworldDebugger { devTools = menu, worlds = settings.Subworlds });
        var sendTwo = root.Add(new DoubleAssignDebug { Errands = settings.DoubleAssignment });
        var recall = root.Add(new RecallDebugButton());

        // The handlers keep the screen and tools found above, so they act on those objects for as
        // long as the menu lives.
        sections.With(
            DevKit.Section(
                "dev_open",
                DevKit.Button("dev_popups", popups.OnClick),
                DevKit.Button("dev_story", story.OpenLogbook),
                DevKit.Button("dev_worlds", worlds.OnClick),
                DevKit.Button("dev_recipes", recipes.OnClick)
            ),
            DevKit.Section(
                "dev_crew",
                Opener("dev_talents", nameof(TalentDebugger)),
                skills.OnClick(() => menu.Skills().Forget()),
                DevKit.Button("dev_send_two", sendTwo.AttachDouble),
                DevKit.Button("dev_recall", recall.RecallAll)
            ),
            DevKit.Section(
                "dev_inspect",
                Opener("dev_saves", nameof(SaveLoadInterface)),
                Opener("dev_cloud", nameof(PlayfabSaveLoadInterface)),
                DevKit.Button("dev_log", () => LogMonitor.Required.Create(screen.Object).Forget()),
                Opener("dev_testers", nameof(TesterPanel)),
                DevKit.Button("dev_flight", () => TestFlight(menu))
            ),
            DevKit.Section(
                "dev_services",
                DevKit.Button("dev_review", RequestReview, Tone.Wood),
                DevKit.Button("dev_token", CorruptPlayfabtoken, Tone.Wood),
                DevKit.Button("dev_cache", ClearCache, Tone.Wood)
            ),
            DevKit.Section(
                "dev_switches",
                Switch("dev_bot", screen.Agent.Object, screen.Agent.Object.SetActive),
                Switch("dev_fight", screen.FightPanel.Object, _ => screen.FightPanel.Toggle()),
                Switch(
                    "dev_map",
                    screen.MapSwitch.Object,
                    new MapSwitchToggle(screen.MapSwitch, screen.CharacterBar).Toggle
                )
            )
        );
        return menu;

        // The menu covers the counters that the icons fly to.
        static void TestFlight(DevTools menu)
        {
            menu.Close();
            FlyingItemsView.Required.Test();
        }

        Button Opener(UITranslationLabel key, string template) =>
            DevKit.Button(key, () => menu.OpenMenu(new(template)));

        static RectObject Switch(UITranslationLabel key, SceneObject tool, Action<bool> changed)
        {
            var row = DevKit.Switch(key, changed, out var toggle);
            toggle.SetWithoutNotify(tool.ActiveSelf);
            return row;
        }
    }
}
