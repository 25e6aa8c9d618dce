using System.Collections.Concurrent;
using System.Reflection;
using System.Xml;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Brindlecay.Engine;

/// <summary>
/// Fills an <see cref="AssetStore"/> from the content folder and the code. Every asset is made before any is read, so
/// references may point anywhere, also in a circle.
/// </summary>
internal sealed class ContentLoader(AssetStore store, AppOptions options)
{
    // A test process starts hundreds of applications on the same files.
    private static readonly ConcurrentDictionary<string, ParsedYaml> parsed = new();

    private readonly ContentBinder binder = new(store);
    private readonly ContentFiles files = new(options.ContentFolder);
    private List<CodeCatalogue> code = [];
    private readonly List<(Asset Asset, ContentNode Node)> definitions = [];
    private readonly Dictionary<string, ContentNode> origins = [];
    private readonly List<(Asset Asset, ContentNode Node, Exception Error)> tripped = [];
    private long valuesRead;

    /// <exception cref="ContentException">Anything is wrong.</exception>
    public void Load()
    {
        if (files.Missing(options.ContentFolders).ToList() is { Count: > 0 } missing)
            throw new ContentException(missing);
        // The files, the art and the code are looked through side by side, as none of them needs another.
        var sources = Task.Run(ReadSources);
        var catalogues = Task.Run(ReadCode);
        AddSprites();
        code = catalogues.GetAwaiter().GetResult();
        AddTemplates();
        AddDefinitions(sources.GetAwaiter().GetResult());
        foreach (var fault in files.Faults.Concat(Misnamed()))
            binder.Unread(fault);
        AddSharedAssets();
        store.IndexLabels();

        ForEachDefinition((asset, node) => asset.Read(node));
        ForEachDefinition(Wire);
        if (binder.HasErrors)
            ForEachDefinition((asset, node) => asset.CheckDespiteFaults(node));
        ThrowIfBroken();
        ForEachDefinition((asset, _) => asset.OnAfterRead());
        ForEachDefinition((asset, node) => asset.Check(node));
        ThrowIfBroken();
        foreach (var (asset, _) in definitions)
            asset.OnEnabled();
    }

    private void AddSprites()
    {
        // Each file is read through, so they are read side by side and reported in their order.
        var pictures = files.Find("art", "*.svg").ToList();
        var headers = new (SpriteHeader? Header, ContentError? Error)[pictures.Count];
        Parallel.For(0, pictures.Count, i => headers[i] = ReadHeader(pictures[i].File, pictures[i].Name));
        for (var i = 0; i < pictures.Count; i++)
        {
            var ((file, name), (header, error)) = (pictures[i], headers[i]);
            var id = name["content/art/".Length..^".svg".Length];
            if (header is not null)
                Add(header.ToSprite(id, file.FullName), NodeAt(name));
            else
                binder.Refuse(id, error!);
        }

        static (SpriteHeader?, ContentError?) ReadHeader(FileInfo file, string name)
        {
            try
            {
                return (SpriteHeader.Read(file), null);
            }
            catch (RefusedPicture refused)
            {
                return (null, new(name, refused.Line, refused.Message));
            }
            catch (Exception error) when (error is XmlException or IOException or UnauthorizedAccessException)
            {
                return (null, PictureFault.Describe(name, file, error));
            }
        }
    }

    private void AddTemplates()
    {
        foreach (var (attribute, method) in code.SelectMany(catalogue => catalogue.Templates))
        {
            var template = new Template(() => Build(method)) { Id = attribute.Key, Labels = attribute.Labels };
            Add(template, NodeAt($"{method.DeclaringType!.Name}.{method.Name}"));
        }

        static SceneObject Build(MethodInfo method)
        {
            var built = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);
            return (built as Component)?.Object ?? (SceneObject)built!;
        }
    }

    private void AddDefinitions(List<ContentSource> sources)
    {
        var classes = code.SelectMany(catalogue => catalogue.AssetClasses).ToLookup(type => Spelling.Fold(type.Name));
        var extra = options.ExtraContent.SelectMany(Entries).ToList();
        var replaced = extra.Select(entry => entry.Id).ToHashSet();
        var shipped = sources.SelectMany(Entries).Where(entry => !replaced.Contains(entry.Id));

        foreach (var (className, id, node) in shipped.Concat(extra))
        {
            if (classes[Spelling.Fold(className)].FirstOrDefault() is { } type)
                Define(type, id, node.Without(className));
            else
                node.Error(
                    Spelling.Unknown(
                        "kind of asset",
                        className,
                        classes.Select(each => Spelling.AsKey(each.First().Name))
                    )
                );
        }
    }

    private void AddSharedAssets()
    {
        var declared = definitions.Select(definition => definition.Asset.GetType()).ToHashSet();
        foreach (
            var type in code.SelectMany(catalogue => catalogue.SharedClasses).Where(type => !declared.Contains(type))
        )
            Define(type, type.Name, NodeAt(type.Name));
    }

    private void Define(Type type, string id, ContentNode node)
    {
        var asset = (Asset)Activator.CreateInstance(type, nonPublic: true)!;
        var members = TypeShape.Of(typeof(Asset)).Authored;
        members["id"].Set(asset, id);
        if (node["name"] is { } name)
            members["name"].Set(asset, name.Scalar);
        if (node["labels"] is { } labels)
            members["labels"].Set(asset, labels.As<string[]>());
        if (Add(asset, node))
            definitions.Add((asset, node.Without("name", "labels")));
    }

    private bool Add(Asset asset, ContentNode origin)
    {
        if (store.TryAdd(asset))
            return origins.TryAdd(asset.Id, origin);
        var first = origins[asset.Id];
        origin.Error($"duplicate id '{asset.Id}' (first used at {first.File}:{first.Line})");
        return false;
    }

    private void Wire(Asset asset, ContentNode node)
    {
        foreach (var member in TypeShape.Of(asset.GetType()).Wired)
        {
            try
            {
                store.Wire(asset, member);
            }
            catch (KeyNotFoundException error)
            {
                var message = member.Wired!.Id is { } id
                    ? binder.DescribeUnknown(member.Type, id)
                    : binder.DescribeMissingOne(member.Type, error.Message);
                if (message is not null)
                    node.Error($"{member.Key}: {message}");
            }
        }
    }

    // A reader may trip over the gap that an earlier error left. That must not hide the errors after it, and what it
    // tripped over is the author's to hear of, not how.
    private void ForEachDefinition(Action<Asset, ContentNode> step)
    {
        foreach (var (asset, node) in definitions)
        {
            try
            {
                step(asset, node);
            }
            catch (Exception error)
            {
                tripped.Add((asset, node, error));
            }
        }
    }

    /// <summary>
    /// Stops at the errors so far. A reader that fails where no error explains it meets content that no check
    /// foresaw, so the entry is named for its author and the failure is logged for the game's makers.
    /// </summary>
    private void ThrowIfBroken()
    {
        if (!binder.HasErrors)
        {
            foreach (var (asset, node, error) in tripped)
            {
                Log.Exception(error);
                node.Error(
                    $"{asset} cannot be read as it is written: compare it with an entry of its kind in the game's own content"
                );
            }
        }
        tripped.Clear();
        binder.ThrowIfBroken();
    }

    private IEnumerable<(string ClassName, string Id, ContentNode Node)> Entries(ContentSource source)
    {
        foreach (var node in Parse(source)?.Items ?? [])
        {
            if (node.IsMap && node.Pairs is [(var kind, { IsScalar: true, IsNull: false } id), ..])
            {
                if (Spelling.Invisible("kind", kind.Scalar) is { } inKind)
                    kind.Error(inKind);
                else if (Spelling.Invisible("id", id.Scalar) is { } inId)
                    id.Error(inId);
                else
                    yield return (kind.Scalar, id.Scalar, node);
            }
            else
                node.Error("an entry begins with its kind and id, like '- resource: wood'");
        }
    }

    /// <summary>Files that look like definitions but are not read, as only a name ending in .yaml is.</summary>
    private IEnumerable<ContentError> Misnamed() =>
        from each in files.Find("", "*")
        let extension = Path.GetExtension(each.Name)
        where
            extension.Equals(".yml", StringComparison.OrdinalIgnoreCase)
            || extension.Equals(".yaml", StringComparison.OrdinalIgnoreCase) && extension != ".yaml"
        select new ContentError(
            each.Name,
            1,
            $"the game reads only files whose names end in .yaml: rename it to {Path.GetFileNameWithoutExtension(each.Name)}.yaml"
        );

    private List<CodeCatalogue> ReadCode() =>
        [
            .. options
                .Assemblies.Prepend(typeof(App).Assembly)
                .Distinct()
                .AsParallel()
                .AsOrdered()
                .Select(CodeCatalogue.Of),
        ];

    private List<ContentSource> ReadSources()
    {
        var sources = files
            .Find("", "*.yaml")
            .Select(each => (each.Name, Text: files.ReadText(each.File, each.Name)))
            .Where(each => each.Text is not null)
            .Select(each => new ContentSource(each.Name, each.Text!))
            .ToList();
        ParseAhead(sources);
        return sources;
    }

    /// <summary>
    /// Parses the files side by side, which saves most of the time that a start spends reading them. Their errors
    /// are reported when they are read in order.
    /// </summary>
    private static void ParseAhead(List<ContentSource> sources) => Parallel.ForEach(sources, source =>
        {
            try
            {
                parsed.GetOrAdd(source.Yaml, ParseYaml);
            }
            catch (Exception)
            {
                // Parsed again, and reported, in order.
            }
        });

    private ContentNode? Parse(ContentSource source)
    {
        try
        {
            var (root, values) = parsed.GetOrAdd(source.Yaml, ParseYaml);
            // Each file keeps within its own budget, and many such files must not add up to more than the game holds.
            if (valuesRead + values > YamlGuard.MostValuesInAll)
            {
                binder.Drop(
                    new(
                        source.Name,
                        1,
                        $"with this file, the content holds more than {YamlGuard.MostValuesInAll:N0} values in all: leave out what the game does not need, or repeat less"
                    ),
                    source.Yaml
                );
                return null;
            }
            valuesRead += values;
            if (root is not null)
                return new(root, source.Name, binder);
            if (source.Name.StartsWith("content/", StringComparison.Ordinal))
                binder.Report(
                    new(source.Name, 1, "the file is empty: write its entries, like '- resource: wood', or delete it")
                );
            return null;
        }
        catch (YamlRefusal refusal)
        {
            binder.Drop(new(source.Name, refusal.Line, refusal.Message), source.Yaml);
            return null;
        }
        catch (Exception error)
        {
            // Whatever the parser throws, it throws at the file's text.
            binder.Drop(YamlFault.Describe(source.Name, source.Yaml, error), source.Yaml);
            return null;
        }
    }

    private static ParsedYaml ParseYaml(string text)
    {
        YamlGuard.CheckCharacters(text);
        var stream = new YamlStream();
        var guard = new YamlGuard(new Parser(new StringReader(text)));
        stream.Load(guard);
        return new(stream.Documents.FirstOrDefault()?.RootNode, guard.Values);
    }

    /// <summary>A file's tree, and how many values it holds with every repeat written out.</summary>
    private sealed record ParsedYaml(YamlNode? Root, long Values);

    /// <summary>An empty entry for what has no YAML, so that its errors still say where they are.</summary>
    private ContentNode NodeAt(string place) => new(new YamlMappingNode(), place, binder);
}
