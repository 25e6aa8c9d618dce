namespace Brindlecay.Engine;

/// <summary>A picture that reads as XML but holds what the game will not draw, said at its line with the cure.</summary>
internal sealed class RefusedPicture(int line, string message) : Exception(message)
{
    public int Line => line;
}
