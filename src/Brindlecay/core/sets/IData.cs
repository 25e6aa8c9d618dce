namespace Brindlecay;

/// <summary>A view that shows one model.</summary>
public interface IData<out U>
{
    U? Data { get; }
}
