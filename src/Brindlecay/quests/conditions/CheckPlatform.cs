namespace Brindlecay.Quests;

/// <summary>Holds for the edition that this build plays as.</summary>
[QuestHandle(0, typeof(DevicePlatform), "platform")]
public sealed class CheckPlatform : AbstractCondition
{
    public override string MenuItemPath => "Platform";

    public override bool CanExecuteSync(IReadWriteValues rw, QuestValueHandle[] values) =>
        rw.ReadEnum<DevicePlatform>(values[0]) == DevicePlatform.Andoroid;
}
