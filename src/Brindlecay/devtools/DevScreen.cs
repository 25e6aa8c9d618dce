/*
 * Builds the developer canvas with the fight panel and the test bot, and keeps references to them
 * for the menu's switches. The map switch and character bar are made elsewhere and passed in.
 * DevDisable sits on the same object, so without developer mode the whole canvas is hidden.
 */
using Brindlecay.AI;

namespace Brindlecay;

/// <summary>The canvas that the developer's panels open on, and the tools that stay when the menu has closed.</summary>
public sealed class DevScreen : Singleton<DevScreen>
{
    public required SceneObject CharacterBar { get; init; }
    public required MapSwitch MapSwitch { get; init; }
    public required FightDebugSwitcher FightPanel { get; init; }
    public required Agent Agent { get; init; }

    public static DevScreen Build(SceneObject characterBar, MapSwitch mapSwitch)
    {
        // The bot's box starts hidden; the menu's bot switch activates it.
        var agent = Kit.Box().Named("TestBot").Hidden().Add(new Agent { m_BotReference = Assets.One<Bot>() });
        return Kit.Screen(
                "DeveloperCanvas",
                GameScreen.DeveloperOrder,
                FightDebugSwitcher.Build().As(out var fight),
                agent
            )
            .Having(new DevDisable())
            .Having(new LogMonitor())
            .Object.Add(
                new DevScreen
                {
                    CharacterBar = characterBar,
                    MapSwitch = mapSwitch,
                    FightPanel = fight,
                    Agent = agent,
                }
            );
    }
}
