namespace Brindlecay.Popup;

/// <summary>The damage that one side will deal when the tick turns.</summary>
public sealed class FightDamageLabel : Component
{
    private const float PulseSeconds = 0.1f;
    private const float FlightSeconds = 0.21f;
    private const float FlightLength = 35;
    private const float LargestScale = 1.3f;

    /// <summary>Room beside the power badges, even at the largest swell: a longer text is drawn smaller.</summary>
    private const float Room = 100;

    /// <summary>
    /// How far each side's blow stands from the middle, toward that side's power: far enough out that a blow flying
    /// off toward the middle stays clear of the one that the turn brings to the other side.
    /// </summary>
    public const float Offset = 62;

    public required Label Text { get; init; }

    public static FightDamageLabel Build() =>
        Kit.Label(Theme.Banner)
            .OneLine()
            .Width(Room)
            .Named("Damage")
            .As(out var text)
            .Object.Add(new FightDamageLabel { Text = text });

    /// <param name="damage">Without it, nothing is shown.</param>
    public void Show(int? damage) =>
        Text.Text = damage is { } blow ? TranslationProvider.Text("fight_damage", ViewUtils.Format(blow)) : "";

    /// <summary>Swells, or with a negative growth shrinks, and takes on some of a colour.</summary>
    public void Pulse(float growth, Color color, float strength)
    {
        Tweens.Kill(this);
        Object
            .TweenScale(MathF.Min(1 + growth * strength, LargestScale), PulseSeconds)
            .WithEase(Ease.OutBack)
            .WithTarget(this);
        Text.TweenColor(Color.Lerp(Text.Color, color, Numeric.Clamp01(strength)), PulseSeconds).WithTarget(this);
    }

    /// <summary>Sends a copy of the text towards the side that it hurts: 1 is right, -1 is left.</summary>
    public void Launch(int direction)
    {
        var copy = Pooler.Spawn<FloatingNumber>(Object.Parent);
        copy.Object.LocalScale = Object.LocalScale;
        copy.SetFontSize(Text.FontSize * MathF.Min(1, Text.Rect.Width / MathF.Max(Text.PreferredWidth, 1)));
        var from = Text.Rect.AnchoredPosition + new Vector2(0, Text.Rect.Height / 2);
        copy.AnimateTextLocal(
            Text.Text,
            Text.Color,
            from,
            from + new Vector2(direction * FlightLength, 0),
            FlightSeconds
        );
    }

    public void Rest()
    {
        Tweens.Kill(this);
        (Object.LocalScale, Text.Color) = (Vector2.One, Color.White);
    }
}
