/*
 * Builds template trees in memory and writes them as JSON resources for the engine to load. The
 * builder methods nest NodeSpec records, and WriteTemplate turns the root into JSON, which
 * recurses through the children. Nothing reaches the engine until WriteTemplate is called.
 */
using System.Text.Json.Nodes;
using Brindle.Engine.Tests.TestSupport;

namespace Brindle.Engine.Tests.UI.Support;

/// <summary>Terse builders for template trees: T.Node("Content", T.Label("Info"), ...).</summary>
internal static class T
{
    /// <summary>Writes a tree where the engine looks for templates, as the game ships them ("Windows/Window_Dialog" + ".json").</summary>
    public static void WriteTemplate(this TestEngine engine, string path, NodeSpec tree) =>
        engine.WriteResource(path + ".json", tree.ToJson().ToJsonString());

    public static NodeSpec Node(string name, params NodeSpec[] children) => new(name, Array.Empty<string>(), children);

    public static NodeSpec With(string name, string[] components, params NodeSpec[] children) => new(name, components, children);

    public static NodeSpec Label(string name) => With(name, ["Label"]);

    public static NodeSpec Image(string name) => With(name, ["Image"]);

    public static NodeSpec Slider(string name) => With(name, ["Slider"]);

    /// <summary>
    /// Adds an Image ahead of the Button, in that order in the JSON. Button("BtnOk") becomes
    /// {"name":"BtnOk","components":[{"type":"Image"},{"type":"Button"}]}.
    /// </summary>
    public static NodeSpec Button(string name, params NodeSpec[] children) => With(name, ["Image", "Button"], children);

    internal sealed record NodeSpec(string Name, string[] Components, NodeSpec[] Children)
    {
        public JsonObject ToJson()
        {
            var json = new JsonObject { ["name"] = Name };
            // The key is left out when there are no components, so a plain node is written with
            // its name and, if it has any, its children.
            if (Components.Length > 0)
            {
                var list = new JsonArray();
                foreach (var c in Components) list.Add(new JsonObject { ["type"] = c });
                json["components"] = list;
            }
            if (Children.Length > 0)
            {
                var list = new JsonArray();
                // Recurses depth first and keeps the argument order, so the first child passed to
                // a builder is the first in the file.
                foreach (var c in Children) list.Add(c.ToJson());
                json["children"] = list;
            }
            return json;
        }
    }
}
