/*
 * Turns template JSON into a GameObject tree in two passes over one parsed document. Load hands
 * the root element to a TemplateBuild, whose CreateObjects walks the tree depth first, making
 * objects, setting their own properties and recording ids and component entries. ApplyFields then
 * goes through the recorded entries and fills members by reflection, converting the JSON to the
 * member's type. The passes must run in that order, because references are looked up among the ids
 * the first one gathered. Problems they detect are thrown as TemplateException with the object
 * path and field.
 */
using System.Reflection;
using System.Text.Json;

namespace Vellimo.Engine;

/// <summary>
/// Builds a template hierarchy from JSON. A file holds one object:
/// <code>
/// { "name": "Level1", "id": "root", "tag": "Untagged", "layer": "Default" | 0, "active": true,
///   "position": [x, y, z], "rotation": z | [x, y, z], "scale": [x, y, z],
///   "components": [ { "type": "BoxCollider2D", "size": [1, 2], "isTrigger": true } ],
///   "children": [ { ...same shape... } ] }
/// </code>
/// Component entries name their type and set public or [SerializeField] fields (or public settable
/// properties) by name. A transform subtype in "components" replaces the object's transform.
/// Values: numbers, strings, booleans; enums by name or number; vectors and colours as arrays (colours also
/// "#RRGGBB"); lists as arrays; [Serializable] classes as objects; {"ref": "id"} for an object of the same
/// file (or its component of the field's type); {"asset": "Name"} for a catalogue asset.
/// </summary>
public static class TemplateLoader
{
    private static readonly JsonDocumentOptions Options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Resolves {"asset": name} for a field type; the catalogue by default.</summary>
    public static Func<string, Type, object?> AssetResolver { get; set; } = Resources.Load;

    public static GameObject Load(string json, string file)
    {
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json, Options); }
        catch (JsonException e)
        {
            throw new TemplateException(file, null, null, $"not valid JSON at line {e.LineNumber + 1}: {e.Message}", e);
        }
        using (doc)
        {
            var build = new TemplateBuild(file);
            GameObject root = build.CreateObjects(doc.RootElement, null, "");
            // The pending entries still read from doc, so this has to finish before the using
            // block disposes it.
            build.ApplyFields();
            return root;
        }
    }

    /// <summary>
    /// State of a single load: ids and pending entries belong to one file, so a new instance is
    /// made for each call of Load.
    /// </summary>
    private sealed class TemplateBuild
    {
        private readonly string file;
        /// <summary>
        /// Filled by CreateObjects and read by Reference; ids are case-sensitive and unique within
        /// the file.
        /// </summary>
        private readonly Dictionary<string, GameObject> byId = new();
        /// <summary>
        /// Component entries in creation order, with the path to show in errors, such as
        /// "Level1/Door [BoxCollider2D]".
        /// </summary>
        private readonly List<(Component Target, JsonElement Entry, string Path)> pending = new();

        public TemplateBuild(string file) => this.file = file;

        /// <summary>
        /// Calls itself for children, passing its own path down: a "Door" under "Level1" gets
        /// "Level1/Door". Only the root comes without a parent, and it is made by CreateTemplate.
        /// </summary>
        public GameObject CreateObjects(JsonElement e, Transform? parent, string parentPath)
        {
            if (e.ValueKind != JsonValueKind.Object) throw Error(parentPath, null, "an object must be a JSON object");
            // Read ahead of the loop, because the object and the error path both need the name
            // wherever it stands in the file. A missing or non-string name becomes "Object".
            string name = e.TryGetProperty("name", out JsonElement n) && n.ValueKind == JsonValueKind.String ? n.GetString()! : "Object";
            string path = parentPath.Length == 0 ? name : $"{parentPath}/{name}";
            GameObject go = parent is null ? GameObject.CreateTemplate(name) : new GameObject(name, parent);

            // Properties take effect in the order they are written, and a name not listed here
            // stops the load, so a misspelling is reported rather than ignored.
            foreach (JsonProperty p in e.EnumerateObject())
            {
                switch (p.Name)
                {
                    case "name": break;
                    case "id":
                        string id = p.Value.GetString() ?? throw Error(path, "id", "an id is a string");
                        if (!byId.TryAdd(id, go)) throw Error(path, "id", $"the id '{id}' is used twice");
                        break;
                    case "tag": go.tag = Read<string>(p.Value, path, "tag"); break;
                    case "layer": go.layer = ReadLayer(p.Value, path); break;
                    case "active": go.SetActiveSelfSilently(Read<bool>(p.Value, path, "active")); break;
                    case "position": go.transform.localPosition = Read<Vector3>(p.Value, path, "position"); break;
                    case "rotation":
                        // A single number is a turn about z: 90 gives Euler(0, 0, 90). Otherwise
                        // the value is read as a vector of angles.
                        go.transform.localRotation = p.Value.ValueKind == JsonValueKind.Number
                            ? Quaternion.Euler(0f, 0f, p.Value.GetSingle())
                            : Quaternion.Euler(Read<Vector3>(p.Value, path, "rotation"));
                        break;
                    case "scale": go.transform.localScale = Read<Vector3>(p.Value, path, "scale"); break;
                    case "components":
                        foreach (JsonElement c in Array(p.Value, path, "components")) AddComponent(go, c, path);
                        break;
                    case "children":
                        foreach (JsonElement c in Array(p.Value, path, "children")) CreateObjects(c, go.transform, path);
                        break;
                    default: throw Error(path, p.Name, "unknown object property");
                }
            }
            return go;
        }

        /// <summary>
        /// Adds the component at once but leaves its fields for ApplyFields, since they may refer
        /// to objects that do not exist yet.
        /// </summary>
        private void AddComponent(GameObject go, JsonElement c, string path)
        {
            if (c.ValueKind != JsonValueKind.Object || !c.TryGetProperty("type", out JsonElement typeName) || typeName.ValueKind != JsonValueKind.String)
                throw Error(path, "components", "each component needs a \"type\"");
            Type type;
            try
            {
                type = ComponentTypes.Find(typeName.GetString()!) ?? throw Error(path, "type", $"no component type '{typeName.GetString()}'");
            }
            catch (InvalidOperationException e) { throw Error(path, "type", e.Message); }
            Component component = go.AddComponent(type);
            pending.Add((component, c, $"{path} [{type.Name}]"));
        }

        /// <summary>Fields are set once every object exists, so references may point forward.</summary>
        public void ApplyFields()
        {
            foreach ((Component target, JsonElement entry, string path) in pending)
                foreach (JsonProperty p in entry.EnumerateObject())
                {
                    // Already used by AddComponent to choose the component's class.
                    if (p.Name == "type") continue;
                    MemberInfo member = FindMember(target.GetType(), p.Name) ?? throw Error(path, p.Name, $"{target.GetType().Name} has no such field");
                    Type memberType = member is FieldInfo f ? f.FieldType : ((PropertyInfo)member).PropertyType;
                    // The member's declared type, not the JSON, decides how the value is read: [1,
                    // 2] can become a Vector2 or a List<float>.
                    object? value = Convert(p.Value, memberType, path, p.Name);
                    try
                    {
                        if (member is FieldInfo fi) fi.SetValue(target, value);
                        else ((PropertyInfo)member).SetValue(target, value);
                    }
                    catch (TargetInvocationException e) { throw Error(path, p.Name, e.InnerException?.Message ?? e.Message); }
                }
        }

        /// <summary>
        /// Searches from the component's own class upwards and stops before Component, so members
        /// declared there or further up cannot be set. The most derived match wins, and a field
        /// comes before a property of the same class.
        /// </summary>
        private static MemberInfo? FindMember(Type type, string name)
        {
            for (Type? t = type; t is not null && t != typeof(Component); t = t.BaseType)
            {
                // DeclaredOnly with a walk up the bases is needed because GetField on a derived
                // type does not return a base class's private fields.
                FieldInfo? f = t.GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
                if (f is not null && !f.IsDefined(typeof(NonSerializedAttribute)) && (f.IsPublic || f.IsDefined(typeof(SerializeFieldAttribute))))
                    return f;
                PropertyInfo? p = t.GetProperty(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);
                // A property needs a public setter and no index parameters.
                if (p is not null && p.CanWrite && p.SetMethod!.IsPublic && p.GetIndexParameters().Length == 0) return p;
            }
            return null;
        }

        /// <summary>
        /// Entry point for one member's value. Errors that already name their place pass through
        /// unchanged; parsing and reflection errors, such as 1.5 for an int, gain the path, the
        /// field and the offending text.
        /// </summary>
        private object? Convert(JsonElement v, Type type, string path, string field)
        {
            try { return ConvertValue(v, type, path, field); }
            catch (TemplateException) { throw; }
            catch (Exception e) when (e is FormatException or InvalidOperationException or OverflowException or ArgumentException)
            {
                throw Error(path, field, $"cannot read {Describe(v)} as {type.Name}: {e.Message}");
            }
        }

        /// <summary>
        /// The order of the cases matters: references and assets come first, then null and plain
        /// values, and only then collections and nested objects. Elements and nested fields recurse
        /// into this method.
        /// </summary>
        private object? ConvertValue(JsonElement v, Type type, string path, string field)
        {
            Type? nullable = Nullable.GetUnderlyingType(type);
            if (nullable is not null) return v.ValueKind == JsonValueKind.Null ? null : ConvertValue(v, nullable, path, field);
            // An object with a "ref" key is taken as a reference whatever the target type, and one
            // with "asset" likewise, so neither reaches the nested-object case below.
            if (v.ValueKind == JsonValueKind.Object && v.TryGetProperty("ref", out JsonElement r)) return Reference(r.GetString() ?? "", type, path, field);
            if (v.ValueKind == JsonValueKind.Object && v.TryGetProperty("asset", out JsonElement a)) return Asset(a.GetString() ?? "", type, path, field);
            if (v.ValueKind == JsonValueKind.Null)
                return type.IsValueType ? throw Error(path, field, $"{type.Name} cannot be null") : null;
            if (TemplateValues.TryRead(v, type, out object? simple)) return simple;
            if (typeof(EngineObject).IsAssignableFrom(type) || type == typeof(object))
            {
                // A bare string is shorthand for {"asset": name}.
                if (v.ValueKind == JsonValueKind.String) return Asset(v.GetString()!, type, path, field);
                throw Error(path, field, $"a {type.Name} is written as {{\"ref\": id}} or {{\"asset\": name}}");
            }
            if (type.IsArray)
            {
                Type element = type.GetElementType()!;
                // Copied to an array first because the length must be known before the target
                // array is created.
                JsonElement[] items = Array(v, path, field).ToArray();
                var array = System.Array.CreateInstance(element, items.Length);
                // The index joins the field name, so a bad third element of "points" is reported
                // as "points[2]".
                for (int i = 0; i < items.Length; i++) array.SetValue(ConvertValue(items[i], element, path, $"{field}[{i}]"), i);
                return array;
            }
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            {
                Type element = type.GetGenericArguments()[0];
                var list = (System.Collections.IList)Activator.CreateInstance(type)!;
                int i = 0;
                foreach (JsonElement item in Array(v, path, field)) list.Add(ConvertValue(item, element, path, $"{field}[{i++}]"));
                return list;
            }
            // Fields missing from the JSON keep what the constructor gave them. A struct stays
            // boxed in instance while SetValue fills it, so the changes land in the value
            // returned.
            if (v.ValueKind == JsonValueKind.Object && (type.IsDefined(typeof(SerializableAttribute)) || type.IsValueType))
            {
                object instance = Activator.CreateInstance(type, nonPublic: true)!;
                foreach (JsonProperty p in v.EnumerateObject())
                {
                    // Unlike FindMember, this accepts non-public fields without [SerializeField],
                    // and it does not look at properties.
                    FieldInfo f = type.GetField(p.Name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                        ?? throw Error(path, $"{field}.{p.Name}", $"{type.Name} has no such field");
                    f.SetValue(instance, ConvertValue(p.Value, f.FieldType, path, $"{field}.{p.Name}"));
                }
                return instance;
            }
            throw Error(path, field, $"cannot read {Describe(v)} as {type.Name}");
        }

        /// <summary>
        /// Gives the object itself when the field can hold a GameObject, or its component when the
        /// field is a component type. A missing id, a missing component or another field type is an
        /// error.
        /// </summary>
        private object Reference(string id, Type type, string path, string field)
        {
            if (!byId.TryGetValue(id, out GameObject? go)) throw Error(path, field, $"no object with id '{id}' in this file");
            if (type.IsAssignableFrom(typeof(GameObject))) return go;
            if (typeof(Component).IsAssignableFrom(type))
                return go.GetComponent(type) ?? throw Error(path, field, $"object '{id}' has no {type.Name}");
            throw Error(path, field, $"a reference cannot fill a {type.Name}");
        }

        private object Asset(string name, Type type, string path, string field)
        {
            // A field typed object does not tell the resolver what to look for, so it is not asked
            // and the error below is thrown.
            object? asset = type == typeof(object) ? null : AssetResolver(name, type);
            return asset ?? throw Error(path, field, $"no {type.Name} asset named '{name}'");
        }

        /// <summary>
        /// Takes a number from 0 to 31 as it stands and looks up anything else by name; 32 is
        /// refused, as is a name for which NameToLayer gives a negative result.
        /// </summary>
        private int ReadLayer(JsonElement v, string path)
        {
            if (v.ValueKind == JsonValueKind.Number) return v.GetInt32() is >= 0 and <= 31 and var n ? n : throw Error(path, "layer", "a layer is 0 to 31");
            int layer = LayerMask.NameToLayer(v.GetString() ?? "");
            return layer >= 0 ? layer : throw Error(path, "layer", $"no layer named '{v.GetString()}'");
        }

        /// <summary>
        /// The type test also turns a null result into an error, so callers get a real value.
        /// </summary>
        private T Read<T>(JsonElement v, string path, string field)
            => TemplateValues.TryRead(v, typeof(T), out object? value) && value is T t ? t : throw Error(path, field, $"cannot read {Describe(v)} as {typeof(T).Name}");

        /// <summary>
        /// Not an iterator method, so a wrong kind throws at the call and not at the first step of
        /// the loop.
        /// </summary>
        private IEnumerable<JsonElement> Array(JsonElement v, string path, string field)
            => v.ValueKind == JsonValueKind.Array ? v.EnumerateArray() : throw Error(path, field, "expected an array");

        /// <summary>
        /// Quotes at most 40 characters of the raw JSON, so a large object or array does not swamp
        /// the message.
        /// </summary>
        private static string Describe(JsonElement v)
        {
            string raw = v.GetRawText();
            return raw.Length > 40 ? raw[..40] + "…" : raw;
        }

        /// <summary>
        /// Returns the exception instead of throwing it, which lets callers write it after ?? and
        /// in conditional expressions.
        /// </summary>
        private TemplateException Error(string path, string? field, string problem) => new(file, path, field, problem);
    }
}
