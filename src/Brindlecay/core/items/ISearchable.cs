namespace Brindlecay;

/// <summary>Something the player can be sent to look for.</summary>
public interface ISearchable
{
    Location? Location { get; }
}
