/*
 * Covers the tables that recipes use to store their arguments. Writing a value returns a handle
 * made of a type and a slot index, and reading takes that handle back. A Recipe serves as the
 * fixed table, with assets that must be loaded before a synchronous read;
 * QuestValueCollectionDynamic adds string keys that point at handles.
 */
namespace Brindlecay.Tests;

public sealed class ValueTableTests
{
    [Fact]
    public void EqualValuesShareASlotWhateverTheirKind()
    {
        var table = new Recipe();
        table.WriteInt(7);

        // The 7 already fills slot 0, so 1 goes to slot 1. True is stored as the integer 1 and
        // finds that same slot; only the handle's type differs. Enum members share slots with
        // strings through their names, and case counts.
        Assert.Equal(new QuestValueHandle(QuestValueType.Int, 1), table.WriteInt(1));
        Assert.Equal(new QuestValueHandle(QuestValueType.Bool, 1), table.WriteBool(true));
        Assert.Equal(table.WriteString("Add").valueIndex, table.WriteEnum(VariableOperation.Add).valueIndex);
        Assert.NotEqual(table.WriteString("Add"), table.WriteString("add"));
        Assert.Equal(table.WriteAssetReference("wood"), table.WriteAssetReference("wood"));
    }

    [Fact]
    public void AnUnknownMemberReadsAsZeroOrFails()
    {
        var table = new Recipe();
        QuestValueHandle handle = table.WriteString("Sideways");

        // The generic read falls back to Exact, the zero member, while the one taking a Type
        // throws.
        Assert.Equal(VariableOperation.Exact, table.ReadEnum<VariableOperation>(handle));
        Assert.Throws<ArgumentException>(() => table.ReadEnum(typeof(VariableOperation), handle));
    }

    [Fact]
    public void AnAssetCanBeReadOnlyBetweenItsLoadAndItsRelease()
    {
        using var game = TestGame.Start();
        var table = new Recipe();
        QuestValueHandle wood = table.WriteAssetReference("wood");
        QuestValueHandle number = table.WriteInt(3);

        Assert.Equal("wood", game.Await(table.ReadAssetAsync<Resource>(wood))?.Id);
        // Reading the asset asynchronously does not make it available to synchronous reads; that
        // takes LoadAsync.
        Assert.Throws<InvalidOperationException>(() => table.ReadAssetSync<Resource>(wood));

        // The list may mix in handles that are no assets, or that have an index of -1, without
        // failing the load.
        game.Await(table.LoadAsync([number, wood, new QuestValueHandle(QuestValueType.AssetReference, -1)]));
        Assert.Equal("wood", table.ReadAssetSync<Resource>(wood)?.Id);
        // A loaded asset of another type reads as null, but a handle of another type throws.
        Assert.Null(table.ReadAssetSync<Deck>(wood));
        Assert.Equal(
            "Wrong handle type. Passed Int instead of AssetReference",
            Assert.Throws<ArgumentException>(() => table.ReadAssetSync<Resource>(number)).Message
        );

        table.ReleaseAssets();
        Assert.Throws<InvalidOperationException>(() => table.ReadAssetSync<Resource>(wood));
    }

    [Fact]
    public void ADynamicTableRebindsKeysAndAnnouncesEachWrite()
    {
        var table = new QuestValueCollectionDynamic();
        List<string> announced = [];
        table.OnChanged += (key, _) => announced.Add(key);

        // Equal values give both keys one handle. Writing "five" must therefore point "a" at
        // another slot instead of overwriting the shared one, or "b" would lose its 5.
        Assert.Equal(table.Write("a", 5), table.Write("b", 5));
        table.Write("a", "five");

        Assert.Equal(["a", "b", "a"], announced);
        Assert.Equal(("five", 5), (table.Read<string>("a"), table.Read<int>("b")));
        Assert.Null(table.Read<string>("c"));
        Assert.Throws<InvalidCastException>(() => table.Read<BaseIdObject>("a"));
    }
}
