namespace Brindlecay.UI;

/// <summary>One way of signing in, on the account panel.</summary>
public sealed class ConnectionButton : BaseButton
{
    public required Connection Connection { get; init; }

    public override void OnClick() => Object.GetInParent<ConnectionView>()!.Choose(Connection);
}
