namespace Brindlecay.Quests;

/// <summary>The records of a history, each filed under the guid of its source: a card, a page or a requirement call.</summary>
public interface IHistoryItems<T, U>
{
    /// <summary>The record of the source, made on first request.</summary>
    U Get(T src);

    void Set(string guid, U item);

    void Set(T src, U item);

    List<U> GetAll(IEnumerable<T> srcs);
}
