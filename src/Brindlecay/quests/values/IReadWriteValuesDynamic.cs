namespace Brindlecay.Quests;

/// <summary>A value table that is filled during play and can file its values under names.</summary>
public interface IReadWriteValuesDynamic
{
    /// <summary>The value under the key, or the default when there is none. A value of another type is an error.</summary>
    T? Read<T>(string key);

    QuestValueHandle Write(string key, string value);

    QuestValueHandle Write(string key, int value);

    QuestValueHandle Write(string key, bool value);

    QuestValueHandle Write(string key, BaseIdObject baseIdObject);

    string ReadStringDynamic(QuestValueHandle handle);

    QuestValueHandle WriteIntDynamic(int value);

    int ReadIntDynamic(QuestValueHandle handle);

    QuestValueHandle WriteBoolDynamic(bool value);

    bool ReadBoolDynamic(QuestValueHandle handle);

    QuestValueHandle WriteAssetDynamic(BaseIdObject baseIdObject);

    BaseIdObject ReadAssetDynamic(QuestValueHandle handle);

    void Clear();
}
