/*
 * Turns template JSON into the TemplateNode tree that Template later builds from. Parse opens the
 * document and starts ParseNode at the root; ParseNode handles the keys and recurses into
 * children, while script and components entries both end in AddKind, which looks the kind up in
 * ComponentRegistry and fills a ComponentRecipe. Members are found by reflection, and TryConvert
 * changes JSON into their types, loading sprites through the store. Component kinds must be
 * registered before Parse runs, or their entries are skipped.
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using Brindle.Engine.Components;
using Brindle.Engine.Scene;

namespace Brindle.Engine.Resources;

/// <summary>
/// Reads the declarative template format (see TEMPLATES.md) into template nodes. A bad value or an
/// unknown kind costs a log line and is skipped; only a file that is not JSON at all fails the template.
/// </summary>
internal sealed class TemplateParser
{
    private const int MaxNesting = 64;

    /// <summary>
    /// Shared by all parsers and filled on first use of a type, so its members need not be
    /// reflected again for each template. The maps inside are not changed once stored.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Dictionary<string, MemberInfo>> MembersByType = new();

    private readonly ResourceStore _store;
    private readonly string _path;

    private TemplateParser(ResourceStore store, string path)
    {
        _store = store;
        _path = path;
    }

    /// <summary>
    /// Null means the text is not JSON or its root is not an object; smaller mistakes still give a
    /// tree. The store keeps either result, so an edited file is read again only after ClearCache.
    /// </summary>
    public static TemplateNode? Parse(ResourceStore store, string path, string json)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        }
        catch (JsonException e)
        {
            ResourceStore.LogError($"[Resources] Template \"{path}\" is not valid JSON: {e.Message}");
            return null;
        }
        // A JsonElement reads from its document's memory, so the tree must be finished before the
        // document is disposed; nodes keep only converted values and strings.
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                ResourceStore.LogError($"[Resources] Template \"{path}\" must be a JSON object");
                return null;
            }
            return new TemplateParser(store, path).ParseNode(document.RootElement, "", 0);
        }
    }

    /// <summary>
    /// Depth is 0 at the root and grows by one per child level within this file; nested templates
    /// are not followed here, only their path is kept.
    /// </summary>
    private TemplateNode ParseNode(JsonElement element, string parentWhere, int depth)
    {
        var node = new TemplateNode();
        // Read ahead of the loop so that Where is complete for messages about any key, wherever
        // "name" stands in the object.
        if (element.TryGetProperty("name", out var nameElement) && nameElement.ValueKind == JsonValueKind.String)
            node.Name = nameElement.GetString();
        node.Where = parentWhere.Length == 0 ? node.Name ?? "(root)" : parentWhere + "/" + (node.Name ?? "?");

        foreach (var property in element.EnumerateObject())
        {
            var value = property.Value;
            switch (property.Name)
            {
                case "name":
                    if (value.ValueKind != JsonValueKind.String) Bad(node, property.Name, "a string");
                    break;
                case "active":
                    if (value.ValueKind is JsonValueKind.True or JsonValueKind.False) node.Active = value.GetBoolean();
                    else Bad(node, property.Name, "true or false");
                    break;
                case "anchoredPosition":
                case "pos":
                    node.AnchoredPosition = Vector(node, property.Name, value);
                    break;
                case "z":
                    node.PositionZ = Number(node, property.Name, value);
                    break;
                case "size":
                    node.SizeDelta = Vector(node, property.Name, value);
                    break;
                case "anchorMin":
                    node.AnchorMin = Vector(node, property.Name, value);
                    break;
                case "anchorMax":
                    node.AnchorMax = Vector(node, property.Name, value);
                    break;
                case "stretch":
                    if (value.ValueKind == JsonValueKind.True)
                    {
                        // Fills only what is still unset, and valid explicit keys further on
                        // overwrite it, so they win in either order: stretch with size [-20, -10]
                        // gives anchors 0 to 1 and a size delta of (-20, -10).
                        node.AnchorMin ??= Vector2.Zero;
                        node.AnchorMax ??= Vector2.One;
                        node.SizeDelta ??= Vector2.Zero;
                    }
                    else if (value.ValueKind != JsonValueKind.False) Bad(node, property.Name, "true or false");
                    break;
                case "pivot":
                    node.Pivot = Vector(node, property.Name, value);
                    break;
                case "scale":
                    node.Scale = Scale(node, value);
                    break;
                case "rotation":
                    node.Rotation = Number(node, property.Name, value);
                    break;
                case "template":
                    if (value.ValueKind == JsonValueKind.String) node.NestedPath = value.GetString();
                    else Bad(node, property.Name, "a template path");
                    break;
                case "script":
                    ParseScripts(node, value);
                    break;
                case "components":
                    if (value.ValueKind != JsonValueKind.Array) { Bad(node, property.Name, "an array"); break; }
                    foreach (var entry in value.EnumerateArray()) ParseComponent(node, entry);
                    break;
                case "children":
                    if (value.ValueKind != JsonValueKind.Array) { Bad(node, property.Name, "an array"); break; }
                    if (depth >= MaxNesting)
                    {
                        Log($"node \"{node.Where}\" is nested deeper than {MaxNesting}; its children are skipped");
                        break;
                    }
                    foreach (var child in value.EnumerateArray())
                    {
                        if (child.ValueKind == JsonValueKind.Object) node.Children.Add(ParseNode(child, node.Where, depth + 1));
                        else Bad(node, "children", "objects");
                    }
                    break;
                default:
                    Log($"node \"{node.Where}\" has an unknown key \"{property.Name}\"; skipped");
                    break;
            }
        }
        return node;
    }

    /// <summary>
    /// The short form for components without fields: a default JsonElement has ValueKind Undefined,
    /// so AddKind skips its field loop and the component keeps its own defaults.
    /// </summary>
    private void ParseScripts(TemplateNode node, JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String)
        {
            AddKind(node, value.GetString()!, default);
            return;
        }
        if (value.ValueKind == JsonValueKind.Array)
        {
            foreach (var item in value.EnumerateArray())
            {
                if (item.ValueKind == JsonValueKind.String) AddKind(node, item.GetString()!, default);
                else Bad(node, "script", "component names");
            }
            return;
        }
        Bad(node, "script", "a component name or a list of them");
    }

    private void ParseComponent(TemplateNode node, JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object || !entry.TryGetProperty("type", out var typeElement) ||
            typeElement.ValueKind != JsonValueKind.String)
        {
            Log($"node \"{node.Where}\" has a component without a \"type\"; skipped");
            return;
        }
        AddKind(node, typeElement.GetString()!, entry);
    }

    /// <summary>
    /// Adds one recipe for the kind, or nothing if it is unknown; a bad field drops only that
    /// field. Since the store keeps the parsed template, registering the kind afterwards has no
    /// effect on it until the cache is cleared and the template loaded again.
    /// </summary>
    private void AddKind(TemplateNode node, string kind, JsonElement fields)
    {
        if (!ComponentRegistry.TryGet(kind, out var type, out var factory))
        {
            Log($"node \"{node.Where}\" has an unknown component kind \"{kind}\"; skipped");
            return;
        }
        var recipe = new ComponentRecipe(kind, type, factory);
        if (fields.ValueKind == JsonValueKind.Object)
        {
            var members = MembersOf(type);
            foreach (var field in fields.EnumerateObject())
            {
                if (field.Name == "type") continue;
                if (type == typeof(Image) && field.Name == "nativeSize")
                {
                    // This is a flag for Template.Build, not a member; anything other than true
                    // leaves it off.
                    recipe.NativeSize = field.Value.ValueKind == JsonValueKind.True;
                    continue;
                }
                // In a component entry "type" already means the kind, so an Image's Type member is
                // reached as "imageType".
                var memberName = type == typeof(Image) && field.Name == "imageType" ? "Type" : field.Name;
                if (!members.TryGetValue(memberName, out var member))
                {
                    Log($"node \"{node.Where}\": {kind} has no field \"{field.Name}\"; skipped");
                    continue;
                }
                var memberType = ComponentRecipe.MemberType(member);
                // No nodes exist yet, so the path is kept as text and Template resolves it for
                // each instance, starting from the component's node.
                if (memberType == typeof(Node) || (typeof(Component).IsAssignableFrom(memberType)))
                {
                    if (field.Value.ValueKind == JsonValueKind.String) recipe.References.Add((member, field.Value.GetString()!));
                    else Log($"node \"{node.Where}\": {kind}.{field.Name} must be a child path; skipped");
                    continue;
                }
                // Converted once here; each instance is then given this same value, so a sprite is
                // one object shared by them.
                if (TryConvert(field.Value, memberType, out var converted, out var problem))
                    recipe.Values.Add((member, converted));
                else
                    Log($"node \"{node.Where}\": {kind}.{field.Name} {problem}; skipped");
            }
        }
        node.Components.Add(recipe);
    }

    /// <summary>
    /// Returns true with the value for the member, which may be null, or false with a problem
    /// phrased to follow the field name in the log line. A member type without a branch here, such
    /// as byte, falls through to the last message.
    /// </summary>
    private bool TryConvert(JsonElement value, Type type, out object? result, out string problem)
    {
        result = null;
        problem = "";
        // A nullable member accepts JSON null; otherwise the value is converted as its plain type,
        // so an int? takes 5 just as an int does.
        var underlying = Nullable.GetUnderlyingType(type);
        if (underlying != null)
        {
            if (value.ValueKind == JsonValueKind.Null) return true;
            type = underlying;
        }
        try
        {
            if (type == typeof(string))
            {
                if (value.ValueKind == JsonValueKind.String) { result = value.GetString(); return true; }
                problem = "must be a string";
                return false;
            }
            if (type == typeof(bool))
            {
                if (value.ValueKind is JsonValueKind.True or JsonValueKind.False) { result = value.GetBoolean(); return true; }
                problem = "must be true or false";
                return false;
            }
            if (type == typeof(float) || type == typeof(double) || type == typeof(int) || type == typeof(long))
            {
                if (value.ValueKind != JsonValueKind.Number) { problem = "must be a number"; return false; }
                // The getter must match the member type, as reflection does not narrow a boxed
                // double to a float. GetInt32 and GetInt64 throw FormatException for 1.5 or a
                // number too large for them, which is caught below.
                if (type == typeof(float)) result = value.GetSingle();
                else if (type == typeof(double)) result = value.GetDouble();
                else if (type == typeof(int)) result = value.GetInt32();
                else result = value.GetInt64();
                return true;
            }
            if (type.IsEnum)
            {
                // TryParse also accepts numbers in text, so "99" could give a value the enum does
                // not have; IsDefined turns that away.
                if (value.ValueKind == JsonValueKind.String && Enum.TryParse(type, value.GetString(), ignoreCase: true, out var parsed)
                    && Enum.IsDefined(type, parsed))
                {
                    result = parsed;
                    return true;
                }
                problem = $"must be one of {string.Join(", ", Enum.GetNames(type))}";
                return false;
            }
            if (type == typeof(Color))
            {
                if (value.ValueKind == JsonValueKind.String && Color.TryParseHex(value.GetString(), out var color)) { result = color; return true; }
                problem = "must be a colour \"#RRGGBB\" or \"#RRGGBBAA\"";
                return false;
            }
            if (type == typeof(Vector2))
            {
                if (TryFloats(value, 2, 2, out var f)) { result = new Vector2(f[0], f[1]); return true; }
                problem = "must be [x, y]";
                return false;
            }
            if (type == typeof(Vector3))
            {
                if (TryFloats(value, 2, 3, out var f)) { result = new Vector3(f[0], f[1], f.Length > 2 ? f[2] : 0f); return true; }
                problem = "must be [x, y] or [x, y, z]";
                return false;
            }
            if (type == typeof(Sprite))
            {
                // Null clears the sprite, while a name that resolves to nothing counts as a
                // mistake and leaves the member untouched.
                if (value.ValueKind == JsonValueKind.Null) return true;
                if (value.ValueKind != JsonValueKind.String) { problem = "must be \"Atlas:Sprite\" or a sprite path"; return false; }
                var reference = value.GetString()!;
                result = _store.ResolveSprite(reference);
                if (result != null) return true;
                problem = $"names a missing sprite \"{reference}\"";
                return false;
            }
        }
        catch (FormatException)
        {
            problem = "is out of range";
            return false;
        }
        problem = $"has a type ({type.Name}) templates cannot set";
        return false;
    }

    /// <summary>
    /// Reads an array of min to max numbers; the result's length tells the caller how many were
    /// given. On false the array may be empty or half filled, so use it only on true.
    /// </summary>
    private static bool TryFloats(JsonElement value, int min, int max, out float[] floats)
    {
        floats = [];
        if (value.ValueKind != JsonValueKind.Array) return false;
        var count = value.GetArrayLength();
        if (count < min || count > max) return false;
        floats = new float[count];
        var i = 0;
        foreach (var item in value.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Number) return false;
            floats[i++] = item.GetSingle();
        }
        return true;
    }

    /// <summary>
    /// Null after a bad value is the same as a key left out, so the node keeps its default or its
    /// nested template's value.
    /// </summary>
    private Vector2? Vector(TemplateNode node, string key, JsonElement value)
    {
        if (TryFloats(value, 2, 2, out var f)) return new Vector2(f[0], f[1]);
        Bad(node, key, "[x, y]");
        return null;
    }

    private Vector3? Scale(TemplateNode node, JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Number)
        {
            // One number scales x and y and leaves z at 1, so 2 gives (2, 2, 1). The two-number
            // form also gets z 1, unlike the Vector3 members in TryConvert, where a missing z is
            // 0.
            var s = value.GetSingle();
            return new Vector3(s, s, 1f);
        }
        if (TryFloats(value, 2, 3, out var f)) return new Vector3(f[0], f[1], f.Length > 2 ? f[2] : 1f);
        Bad(node, "scale", "a number, [x, y] or [x, y, z]");
        return null;
    }

    private float? Number(TemplateNode node, string key, JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Number) return value.GetSingle();
        Bad(node, key, "a number");
        return null;
    }

    /// <summary>
    /// The expected text completes "must be", so pass a phrase such as "a number".
    /// </summary>
    private void Bad(TemplateNode node, string key, string expected) =>
        Log($"node \"{node.Where}\": \"{key}\" must be {expected}; skipped");

    private void Log(string message) => ResourceStore.LogError($"[Resources] Template \"{_path}\": {message}");

    /// <summary>Public settable properties and fields, by camelCase name and by their own name.</summary>
    private static Dictionary<string, MemberInfo> MembersOf(Type type) => MembersByType.GetOrAdd(type, static t =>
    {
        // Ignoring case lets a camelCase key find a PascalCase member. TryAdd keeps the first
        // entry, so a property wins over a field whose name differs only in case, and such a pair
        // does not throw.
        var map = new Dictionary<string, MemberInfo>(StringComparer.OrdinalIgnoreCase);
        foreach (var property in t.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // Indexers and properties without a public setter are left out, so a template naming
            // one gets the "has no field" message.
            if (property.SetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0) map.TryAdd(property.Name, property);
        }
        foreach (var field in t.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!field.IsInitOnly) map.TryAdd(field.Name, field);
        }
        return map;
    });
}
