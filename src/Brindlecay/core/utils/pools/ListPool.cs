/*
 * Keeps one pool per element type in the application's state; a list is cleared on release, so its
 * borrower must not use it afterwards.
 */
namespace Quorvane.Utils;

/// <summary>Lends out empty lists.</summary>
public static class ListPool<T>
{
    public static List<T> Get() => App.State<Shared>().Lists.Get();

    public static void Release(List<T>? list)
    {
        if (list is not null)
            App.State<Shared>().Lists.Release(list);
    }

    private sealed class Shared
    {
        public ObjectPool<List<T>> Lists { get; } = new(actionOnRelease: list => list.Clear());
    }
}
