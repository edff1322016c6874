using System.Text.Json.Nodes;

namespace Brindle.Engine.Tests.UI.Support;

/// <summary>Writes template files the way the game ships them, from a small tree of <see cref="T"/> nodes.</summary>
internal sealed class TemplateFolder(string root)
{
    public void Write(string path, T.NodeSpec tree)
    {
        var file = Path.Combine(root, path.Replace('/', Path.DirectorySeparatorChar) + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, tree.ToJson().ToJsonString());
    }
}

/// <summary>Terse builders for template trees: T.Node("Content", T.Label("Info"), ...).</summary>
internal static class T
{
    public static NodeSpec Node(string name, params NodeSpec[] children) => new(name, Array.Empty<string>(), children);

    public static NodeSpec With(string name, string[] components, params NodeSpec[] children) => new(name, components, children);

    public static NodeSpec Label(string name) => With(name, ["Label"]);

    public static NodeSpec Image(string name) => With(name, ["Image"]);

    public static NodeSpec Slider(string name) => With(name, ["Slider"]);

    public static NodeSpec Button(string name, params NodeSpec[] children) => With(name, ["Image", "Button"], children);

    internal sealed record NodeSpec(string Name, string[] Components, NodeSpec[] Children)
    {
        public JsonObject ToJson()
        {
            var json = new JsonObject { ["name"] = Name };
            if (Components.Length > 0)
            {
                var list = new JsonArray();
                foreach (var c in Components) list.Add(new JsonObject { ["type"] = c });
                json["components"] = list;
            }
            if (Children.Length > 0)
            {
                var list = new JsonArray();
                foreach (var c in Children) list.Add(c.ToJson());
                json["children"] = list;
            }
            return json;
        }
    }
}
