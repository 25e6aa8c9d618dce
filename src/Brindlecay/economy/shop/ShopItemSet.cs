namespace Brindlecay;

/// <summary>The chests, gem packs and value packs of the shop. The daily offers are not in it.</summary>
public sealed class ShopItemSet : RuntimeSet<IShopItem>
{
    /// <summary>The items of exactly this type: the gem packs, say, without the value packs that derive from them.</summary>
    public T[] GetAll<T>()
        where T : IShopItem => [.. List.Where(item => item.GetType() == typeof(T)).Cast<T>()];
}
