namespace Brindlecay;

/// <summary>An authored animation that can be started and cut short.</summary>
public interface IFXTween
{
    void Play();

    void Stop();

    void Finish();
}
