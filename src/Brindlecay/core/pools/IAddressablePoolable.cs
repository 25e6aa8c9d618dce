namespace Brindlecay;

/// <summary>A view that wants to know when the <see cref="AddressablePool"/> takes it back or hands it out.</summary>
public interface IAddressablePoolable
{
    void OnDespawned();
    void OnSpawned();
}
