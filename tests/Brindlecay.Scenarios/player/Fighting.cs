namespace Brindlecay.Scenarios;

/// <summary>The player's part in a fight.</summary>
public static class Fighting
{
    private const float LongestFightSeconds = 180;

    /// <summary>Where the pointer rests: on the action button.</summary>
    private static readonly Vector2 Button = new(187, 44);

    extension(Player player)
    {
        /// <summary>Waits until a fight is on the screen and ready for its first tap.</summary>
        public FightRules AwaitFight()
        {
            var view = player.Find(nameof(FightPopupView), seconds: 15).Get<FightPopupView>()!.m_MinigameView;
            player.WaitUntil(() => view.BeginPrompt.IsActive, seconds: 5);
            return view.Rules;
        }

        public void Tap() => player.Click(Button);

        /// <summary>Hits every target and taps hints away, until a condition holds or the fight ends.</summary>
        public void FightUntil(FightRules fight, Func<bool> done)
        {
            for (var frame = 0; !done() && !fight.IsEnd; frame++)
            {
                if (frame > LongestFightSeconds * Time.FramesPerSecond)
                    throw new ScenarioException("The fight does not end.");
                if (!fight.Playing || fight.Targets.Any(target => !target.hit && IsWellInside(target, fight.Tick)))
                    player.Tap();
                else
                    player.Game.Step();
            }
        }

        /// <summary>Plays the coming fight, going for only so large a share of the targets, until its screen closes.</summary>
        public void FightWith(float accuracy)
        {
            var fight = player.AwaitFight();
            var (isAiming, wasInside, aim) = (false, false, 0f);
            for (var frame = 0; !fight.IsEnd; frame++)
            {
                if (frame > LongestFightSeconds * Time.FramesPerSecond)
                    throw new ScenarioException("The fight does not end.");
                var isInside = fight.Targets.Any(target => !target.hit && IsWellInside(target, fight.Tick));
                if (isInside && !wasInside)
                {
                    isAiming = (aim += accuracy) >= 1;
                    aim %= 1;
                }
                wasInside = isInside && !isAiming;
                if (!fight.Playing || (isInside && isAiming))
                    player.Tap();
                else
                    player.Game.Step();
            }
            player.WaitUntilGone(nameof(FightPopupView), seconds: 9);
        }

        /// <summary>Runs from the coming fight as soon as it begins, and waits for its screen to close.</summary>
        public void Flee()
        {
            player.AwaitFight();
            player.Tap();
            player.Click("fight_escape");
            player.WaitUntilGone(nameof(FightPopupView), seconds: 9);
        }

        /// <summary>Plays the coming fight without a fault, and waits for its screen to close.</summary>
        public void WinFight()
        {
            player.FightUntil(player.AwaitFight(), static () => false);
            player.WaitUntilGone(nameof(FightPopupView), seconds: 9);
        }
    }

    private static bool IsWellInside(TargetData target, float tick) =>
        MathF.Abs(tick - target.center) < target.width * 0.9f;
}
