using System.Globalization;
using System.Reflection;

namespace Brindlecay.Engine;

/// <summary>Turns YAML nodes into values by the declared type of the member that takes them, and gathers the errors.</summary>
internal sealed class ContentBinder(AssetStore store)
{
    private readonly List<ContentError> errors = [];
    private readonly Dictionary<string, string> brokenPictures = [];
    private readonly List<string> droppedTexts = [];
    private readonly List<string> unread = [];
    private readonly HashSet<(string, long, long)> unreadable = [];

    public void Report(ContentError error) => errors.Add(error);

    /// <summary>Reports a picture that cannot be used, so that the entries that show it point to its file.</summary>
    public void Refuse(string pictureId, ContentError error)
    {
        Report(error);
        brokenPictures.TryAdd(pictureId, error.File);
    }

    /// <summary>Reports a file that cannot be read at all; the names in it are not reported again where they are used.</summary>
    public void Drop(ContentError error, string text)
    {
        Report(error);
        droppedTexts.Add(text);
    }

    /// <summary>
    /// Reports a file or folder that cannot be read. What it defines is not known, so a name that it may define is
    /// still reported where it is used, with the note that it may follow from the unread place.
    /// </summary>
    public void Unread(ContentError error)
    {
        Report(error);
        unread.Add(error.File);
    }

    /// <summary>Why the id names nothing, or null when that follows from a file or folder already reported.</summary>
    public string? DescribeUnknown(Type type, string id)
    {
        if (type.IsAssignableFrom(typeof(Sprite)) && brokenPictures.TryGetValue(id, out var file))
            return $"the picture '{id}' cannot be used: see {file}";
        if (droppedTexts.Any(text => Spelling.Mentions(text, id)))
            return null;
        if (type == typeof(Sprite))
        {
            // A picture can only be the file of its name, so a folder of art that cannot be opened explains it.
            if (
                unread.Any(place =>
                    place.EndsWith('/') && $"content/art/{id}".StartsWith(place, StringComparison.Ordinal)
                )
            )
                return null;
            if (store.Find(typeof(Asset), id) is null)
                return $"unknown sprite '{id}': there is no file content/art/{id}.svg"
                    + Spelling.Hint(id, store.All(typeof(Sprite)).Select(sprite => sprite.Id));
        }
        // Any YAML file may define any other name, so one that cannot be read is named, as it may be the cause.
        return WithUnread(store.DescribeUnknown(type, id));
    }

    /// <summary>
    /// Why the one asset of a kind that the code needs is not there, or null when a file already reported defines it.
    /// </summary>
    public string? DescribeMissingOne(Type type, string message)
    {
        var kind = Spelling.AsKey(type.Name);
        if (droppedTexts.Any(text => Spelling.Mentions(text, kind)))
            return null;
        return WithUnread(message);
    }

    private string WithUnread(string message) =>
        unread.Count > 0
            ? $"{message}; this may follow from {string.Join(" or ", unread)}, which cannot be read"
            : message;

    public bool HasErrors => errors.Count > 0;

    public void ThrowIfBroken()
    {
        if (errors.Count > 0)
            throw new ContentException([
                .. errors.Distinct().OrderBy(e => e.File, StringComparer.Ordinal).ThenBy(e => e.Line),
            ]);
    }

    public void Bind(ContentNode node, object target, string[] except)
    {
        var members = TypeShape.Of(target.GetType()).Authored;
        var given = except.Select(Spelling.Fold).ToHashSet();
        var repeated = Repeated(node);
        foreach (
            var (key, value) in node.Without(except)
                .Pairs.Where(pair => !repeated.Contains((pair.Key.Line, pair.Key.Scalar)))
        )
        {
            var name = Spelling.Fold(key.Scalar);
            given.Add(name);
            if (Spelling.Invisible("key", key.Scalar) is { } invisible)
                key.Error(invisible);
            else if (!members.TryGetValue(name, out var member))
                key.Error(Spelling.Unknown("field", key.Scalar, members.Values.Select(m => m.Key).Concat(except)));
            // What must be there must not be nothing either, or a reader finds it missing after every check.
            else if (member is { IsRequired: true, Wired: null } && value.IsNull)
                value.Error($"'{member.Key}' is written without a value: write its value after {member.Key}:");
            else if (Convert(value, member.Type) is var converted && (converted is not null || value.IsNull))
                member.Set(target, converted);
        }
        foreach (var (name, member) in members)
        {
            if (member is { IsRequired: true, Wired: null } && !given.Contains(name))
                node.Error(Spelling.Missing(member.Key));
        }
        CheckBounds(node, target);
    }

    /// <summary>
    /// The keys that repeat one before them in another case or spelling, which are reported and not read: names are
    /// matched without case, so both would set the same field.
    /// </summary>
    private static HashSet<(int Line, string Key)> Repeated(ContentNode node)
    {
        var first = new Dictionary<string, ContentNode>();
        var repeated = new HashSet<(int, string)>();
        foreach (var (key, _) in node.IsMap ? node.Pairs : [])
        {
            if (first.TryAdd(Spelling.Fold(key.Scalar), key))
                continue;
            var earlier = first[Spelling.Fold(key.Scalar)];
            key.Error(
                $"key '{key.Scalar}' is written twice (first on line {earlier.Line}, as '{earlier.Scalar}'): keep one"
            );
            repeated.Add((key.Line, key.Scalar));
        }
        return repeated;
    }

    /// <summary>
    /// Refuses the numbers that no game could be played with, once the object has all its values. A value that could
    /// not be read has been reported already, and what it left in its field is not the author's.
    /// </summary>
    private void CheckBounds(ContentNode node, object target)
    {
        var shape = TypeShape.Of(target.GetType());
        foreach (var member in shape.Bounded)
        {
            if (Number(member.Get(target)) is not { } value)
                continue;
            var place = PlaceOf(node, member, target.GetType());
            if (IsRefused(place))
                continue;
            foreach (var fault in member.Range.Faults(value))
                place.Error($"'{member.Key}' {fault}");
            if (
                member.NotAbove is { Other: var name }
                && shape.Authored.TryGetValue(Spelling.Fold(name), out var other)
                && Number(other.Get(target)) is { } top
                && value > top
                && !IsRefused(PlaceOf(node, other, target.GetType()))
            )
                place.Error(
                    $"'{member.Key}' must not be above '{other.Key}', but {Write(value)} is above {Write(top)}"
                );
        }
    }

    private bool IsRefused(ContentNode place) => unreadable.Contains(place.Start);

    /// <summary>Notes a value that has been refused, so that what its field is left holding is not judged.</summary>
    private object? Unreadable(ContentNode node)
    {
        unreadable.Add(node.Start);
        return null;
    }

    private static double? Number(object? value) =>
        value is int or long or float or double or short or byte
            ? System.Convert.ToDouble(value, CultureInfo.InvariantCulture)
            : null;

    private static string Write(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Where the member's value is written: under its key, at its position, or else the object itself.</summary>
    private static ContentNode PlaceOf(ContentNode node, ShapeMember member, Type type)
    {
        if (node.IsMap)
            return node.Pairs.FirstOrDefault(pair => Spelling.Fold(pair.Key.Scalar) == Spelling.Fold(member.Key)).Value
                ?? node;
        var position = type.GetConstructors()
            .Select(constructor => Array.FindIndex(constructor.GetParameters(), p => p.Name == member.Name))
            .FirstOrDefault(index => index >= 0, -1);
        return node.IsList && position >= 0 ? node.Items.ElementAtOrDefault(position) ?? node : node;
    }

    public object? Convert(ContentNode node, Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } plain)
            return node.IsNull ? null : Convert(node, plain);
        if (type == typeof(string))
            return node.IsNull ? "" : node.Scalar;
        if (TypeShape.Of(type).Reader is { } read)
            return read(node);
        if (type.IsEnum)
            return ReadEnum(node, type);
        if (type.IsPrimitive || type == typeof(decimal))
            return ReadPrimitive(node, type) ?? Unreadable(node);
        if (type == typeof(Color))
            return Color.TryParse(node.Scalar, out var color)
                ? color
                : Refuse(node, "expected a colour like \"#8dba5e\"");
        if (
            type == typeof(Vector2)
            && (node is { IsScalar: true, IsNull: false } || node.IsList && node.Items.Count != 2)
        )
            return Refuse(node, "expected two numbers here, x and y, like [0, 90]");
        if (Collections.ItemType(type) is { } itemType)
            return ReadList(node, type, itemType);
        if (Collections.CreateDictionary(type) is { } dictionary)
            return ReadDictionary(node, dictionary, type.GenericTypeArguments);
        if (node.IsNull)
            return null;
        if (typeof(Asset).IsAssignableFrom(type) || (type.IsInterface && node.IsScalar))
            return ReadReference(node, type);
        return type.IsAbstract ? ReadSubclass(node, type) : ReadObject(node, type);
    }

    private static object? Refuse(ContentNode node, string message)
    {
        node.Error(message);
        return null;
    }

    private static object? ReadPrimitive(ContentNode node, Type type)
    {
        if (!node.IsScalar)
            return Refuse(node, $"expected a single value here, not {(node.IsList ? "a list" : "keys with values")}");
        try
        {
            // A float reads a number too large for it, and "Infinity" and "NaN", as values that no sum can use.
            return System.Convert.ChangeType(node.Scalar, type, CultureInfo.InvariantCulture) switch
            {
                float single when !float.IsFinite(single) => Refuse(node, NotFinite(node.Scalar, "3.4E+38")),
                double number when !double.IsFinite(number) => Refuse(node, NotFinite(node.Scalar, "1.7E+308")),
                var read => read,
            };
        }
        catch (OverflowException)
            when (WholeNumberRange(type) is var (least, most)
                && decimal.TryParse(node.Scalar, CultureInfo.InvariantCulture, out var value)
            )
        {
            return Refuse(
                node,
                value > most
                    ? $"{node.Scalar} is too large: at most {most}"
                    : $"{node.Scalar} is too small: at least {least}"
            );
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            var expected =
                type == typeof(bool) ? "true or false"
                : type == typeof(float) || type == typeof(double) || type == typeof(decimal) ? "a number"
                : "a whole number";
            return Refuse(node, $"expected {expected}, not '{node.Scalar}'");
        }
    }

    private static string NotFinite(string written, string most) =>
        $"'{written}' is not a number this field can hold: write one between -{most} and {most}";

    private static (decimal Least, decimal Most)? WholeNumberRange(Type type) =>
        type == typeof(int) ? (int.MinValue, int.MaxValue)
        : type == typeof(long) ? (long.MinValue, long.MaxValue)
        : type == typeof(short) ? (short.MinValue, short.MaxValue)
        : type == typeof(byte) ? (byte.MinValue, byte.MaxValue)
        : type == typeof(uint) ? (uint.MinValue, uint.MaxValue)
        : null;

    /// <summary>One member by name, or a list of flags.</summary>
    private static object ReadEnum(ContentNode node, Type type)
    {
        var names = Enum.GetNames(type);
        var bits = 0L;
        foreach (var item in node.IsList ? node.Items : [node])
        {
            if (names.FirstOrDefault(name => name.Equals(item.Scalar, StringComparison.OrdinalIgnoreCase)) is { } match)
                bits |= System.Convert.ToInt64(Enum.Parse(type, match), CultureInfo.InvariantCulture);
            else
                item.Error(Spelling.Unknown(Spelling.Words(type), item.Scalar, names));
        }
        return Enum.ToObject(type, bits);
    }

    private object? ReadReference(ContentNode node, Type type) =>
        !node.IsScalar
            ? Refuse(node, $"expected the id of a {Spelling.Words(type)} here")
            : store.Find(type, node.Scalar) ?? RefuseUnknown(node, type);

    private object? RefuseUnknown(ContentNode node, Type type) =>
        DescribeUnknown(type, node.Scalar) is { } message ? Refuse(node, message) : null;

    /// <summary>A lone value may stand for a list of one. An item that could not be read is left out.</summary>
    private object ReadList(ContentNode node, Type type, Type itemType)
    {
        var items =
            node.IsList || node.IsNull ? node.Items
            : node.IsMap && itemType.IsDefined(typeof(ListedAsMapAttribute)) ? node.SplitEntries()
            : [node];
        return Collections.Create(
            type,
            [
                .. items
                    .Select(item => (item, value: Convert(item, itemType)))
                    .Where(x => x.value is not null || x.item.IsNull)
                    .Select(x => x.value),
            ]
        );
    }

    private object ReadDictionary(ContentNode node, System.Collections.IDictionary dictionary, Type[] types)
    {
        foreach (var (key, value) in node.Pairs)
        {
            if (Convert(key, types[0]) is { } readKey && Convert(value, types[1]) is { } readValue)
                dictionary[readKey] = readValue;
        }
        return dictionary;
    }

    /// <summary>A member of an abstract type is written <c>{ ClassName: { ... } }</c>.</summary>
    private object? ReadSubclass(ContentNode node, Type type)
    {
        if (node.Pairs is not [var (key, value)])
            return Refuse(node, $"expected one kind of {Spelling.Words(type)} with its fields");
        var kinds = type.Assembly.GetTypes().Where(each => !each.IsAbstract && type.IsAssignableFrom(each)).ToList();
        return kinds.Find(kind => Spelling.Fold(kind.Name) == Spelling.Fold(key.Scalar)) is { } match
            ? ReadObject(value, match)
            : Refuse(key, Spelling.Unknown(Spelling.Words(type), key.Scalar, kinds.Select(kind => kind.Name)));
    }

    /// <summary>A list gives a constructor's arguments in order; a map gives them, and other members, by name.</summary>
    private object? ReadObject(ContentNode node, Type type)
    {
        var constructors = type.GetConstructors();
        if (node.IsList)
            return ReadPositional(node, type, constructors);
        if (!node.IsMap && !node.IsNull)
            return Refuse(node, $"expected the fields of a {Spelling.Words(type)} here");

        var constructor =
            type.IsValueType && TypeShape.Of(type).Authored.Count > 0
                ? null
                : constructors.MinBy(c => c.GetParameters().Length);
        var parameters = constructor?.GetParameters() ?? [];
        var keys = Array.ConvertAll(parameters, p =>
            node.Entries.Select(e => e.Key).FirstOrDefault(key => Spelling.Fold(key) == Spelling.Fold(p.Name!))
            ?? Spelling.AsKey(p.Name!)
        );
        var target = constructor?.Invoke([.. parameters.Select((p, i) => ReadArgument(node, node[keys[i]], p))])
            ?? Activator.CreateInstance(type, nonPublic: true)!;
        Bind(node, target, keys);
        return store.Wire(target);
    }

    private object? ReadPositional(ContentNode node, Type type, ConstructorInfo[] constructors)
    {
        var items = node.Items;
        var constructor = constructors.FirstOrDefault(c =>
            c.GetParameters() is var all
            && all.Length >= items.Count
            && all.Count(p => !p.HasDefaultValue) <= items.Count
            && !all.Any(p => p.ParameterType.IsByRefLike)
        );
        if (constructor is null)
            return Refuse(
                node,
                $"a {Spelling.Words(type)} cannot be made of {items.Count} values: write its fields by name, as {{ key: value }}"
            );
        var made = constructor.Invoke([
            .. constructor.GetParameters().Select((p, i) => ReadArgument(node, items.ElementAtOrDefault(i), p)),
        ]);
        CheckBounds(node, made);
        return made;
    }

    private object? ReadArgument(ContentNode owner, ContentNode? value, ParameterInfo parameter) =>
        value is not null ? Convert(value, parameter.ParameterType)
        : parameter.HasDefaultValue ? parameter.DefaultValue
        : Refuse(owner, Spelling.Missing(Spelling.AsKey(parameter.Name!)));
}
