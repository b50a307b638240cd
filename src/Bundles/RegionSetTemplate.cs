/*
 * Reads, checks and writes region sets as JSON. Parse and ReadWithProblems both hand the JSON root
 * to the private Read, which notes missing or mistyped fields in a list, and then let Problems()
 * add the rules on values. Parse throws if that list holds anything, while ReadWithProblems
 * returns the list beside whatever could be read. Writing runs Validate first, so it applies the
 * same value rules as reading. The constructor checks nothing, so a template built in code is
 * unproven until Problems() or Validate() has run.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace SpotTheDifference.Bundles;

/// <summary>
/// A region set template ("colliders/&lt;n&gt;colliders.json"): the picture's size in units (its pixels) and one
/// region per difference. Coordinates are units from the picture's centre with y pointing up.
/// </summary>
public sealed record RegionSetTemplate(double Width, double Height, IReadOnlyList<Region> Regions)
{
    /// <summary>
    /// Reading accepts comments and trailing commas, but a template does not keep them, so they are
    /// gone once it is written again.
    /// </summary>
    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private static readonly JsonWriterOptions WriteOptions = new() { Indented = true };

    /// <summary>Reads a template from its JSON text.</summary>
    /// <param name="json">The template's JSON.</param>
    /// <param name="sourceName">The entry or file name, used in error messages.</param>
    /// <exception cref="BundleFormatException">The text is not JSON, lacks a field, or has a value out of range; the message lists every problem found.</exception>
    public static RegionSetTemplate Parse(string json, string? sourceName = null)
    {
        ArgumentNullException.ThrowIfNull(json);
        return Parse(Encoding.UTF8.GetBytes(json), sourceName);
    }

    /// <inheritdoc cref="Parse(string, string?)"/>
    public static RegionSetTemplate Parse(byte[] utf8Json, string? sourceName = null)
    {
        ArgumentNullException.ThrowIfNull(utf8Json);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(utf8Json, ReadOptions);
        }
        catch (JsonException e)
        {
            throw new BundleFormatException(sourceName, $"not valid JSON ({e.Message})", e);
        }

        // The template holds only strings and numbers taken out of the document, so it outlives
        // the disposal.
        using (document)
        {
            var problems = new List<string>();
            // A strict read returns null as soon as one field is bad, so the value rules run only
            // on a template whose fields were all read.
            var template = Read(document.RootElement, problems, lenient: false);
            if (template is not null)
            {
                problems.AddRange(template.Problems());
            }

            if (problems.Count > 0)
            {
                throw new BundleFormatException(sourceName, string.Join("; ", problems));
            }

            // Not null here: Read notes at least one problem whenever it returns null, and that
            // has thrown above.
            return template!;
        }
    }

    /// <summary>
    /// Reads as much of a template as can be read and lists every problem instead of stopping at them, so that a checker
    /// can still judge the regions of a set whose names clash. A region whose own fields do not read is left out; null
    /// when the text is not JSON or has no regions array.
    /// </summary>
    public static RegionSetTemplate? ReadWithProblems(byte[] utf8Json, out IReadOnlyList<string> problems)
    {
        ArgumentNullException.ThrowIfNull(utf8Json);
        var found = new List<string>();
        // The caller gets this same list, so problems added later, even in the catch block, reach
        // it too.
        problems = found;
        try
        {
            using var document = JsonDocument.Parse(utf8Json, ReadOptions);
            // A lenient read keeps the good regions beside the noted problems, so the value rules
            // are still applied to them.
            var template = Read(document.RootElement, found, lenient: true);
            if (template is not null)
            {
                found.AddRange(template.Problems());
            }

            return template;
        }
        catch (JsonException e)
        {
            found.Add($"not valid JSON ({e.Message})");
            return null;
        }
    }

    /// <summary>Every rule this template breaks, in words; empty when it is sound.</summary>
    public IReadOnlyList<string> Problems()
    {
        var problems = new List<string>();
        CheckPositive(problems, "width", Width);
        CheckPositive(problems, "height", Height);
        // Null lists and null regions cannot come from the JSON readers, but code that calls the
        // constructor can pass them.
        if (Regions is null)
        {
            problems.Add("regions is missing");
            return problems;
        }

        // Names are compared by exact characters, so "a" and "A" may stand side by side. Empty
        // names stay out of the set and are reported as empty, not as duplicates.
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < Regions.Count; i++)
        {
            var region = Regions[i];
            var at = $"regions[{i}]";
            if (region is null)
            {
                problems.Add($"{at} is missing");
                continue;
            }

            if (string.IsNullOrEmpty(region.Name))
            {
                problems.Add($"{at}.name is empty");
            }
            else if (!names.Add(region.Name))
            {
                problems.Add($"{at}.name \"{region.Name}\" is used by another region");
            }

            // Only the centre must lie within the picture; a region's edges may reach past it.
            CheckCentre(problems, $"{at}.x", region.X, Width);
            CheckCentre(problems, $"{at}.y", region.Y, Height);
            CheckPositive(problems, $"{at}.width", region.Width);
            CheckPositive(problems, $"{at}.height", region.Height);
            if (!double.IsFinite(region.Rotation))
            {
                problems.Add($"{at}.rotation is not a finite number");
            }

            if (region.Color is { } color)
            {
                double[] parts = [color.R, color.G, color.B, color.A];
                // NaN is neither below 0 nor above 1, so it needs the finiteness test to be
                // caught.
                if (parts.Any(part => !double.IsFinite(part) || part < 0 || part > 1))
                {
                    problems.Add($"{at}.color has a part outside 0..1");
                }
            }
        }

        return problems;
    }

    /// <summary>Throws when the template breaks a rule.</summary>
    /// <exception cref="BundleFormatException">The message lists every problem.</exception>
    public void Validate(string? sourceName = null)
    {
        var problems = Problems();
        if (problems.Count > 0)
        {
            throw new BundleFormatException(sourceName, string.Join("; ", problems));
        }
    }

    /// <summary>The template as indented JSON (UTF-8 bytes, no byte order mark); the same template always gives the same bytes.</summary>
    /// <exception cref="BundleFormatException">The template breaks a rule; nothing unreadable is ever written.</exception>
    public byte[] ToUtf8Json()
    {
        // Checking first guarantees that Regions is not null and that the numbers are finite; the
        // JSON writer throws on NaN and infinity.
        Validate();
        using var memory = new MemoryStream();
        // The writer buffers its output and flushes it on disposal. This block must therefore
        // close before the final newline is added, or the newline would come ahead of JSON still
        // in the buffer.
        using (var writer = new Utf8JsonWriter(memory, WriteOptions))
        {
            writer.WriteStartObject();
            writer.WriteNumber("width", Width);
            writer.WriteNumber("height", Height);
            writer.WriteStartArray("regions");
            foreach (var region in Regions)
            {
                writer.WriteStartObject();
                writer.WriteString("name", region.Name);
                writer.WriteNumber("x", region.X);
                writer.WriteNumber("y", region.Y);
                writer.WriteNumber("width", region.Width);
                writer.WriteNumber("height", region.Height);
                writer.WriteNumber("rotation", region.Rotation);
                // The colour is left out when there is none, which ReadColor reads back as null;
                // the rotation is written even when it is 0.
                if (region.Color is { } color)
                {
                    writer.WriteStartArray("color");
                    writer.WriteNumberValue(color.R);
                    writer.WriteNumberValue(color.G);
                    writer.WriteNumberValue(color.B);
                    writer.WriteNumberValue(color.A);
                    writer.WriteEndArray();
                }

                writer.WriteEndObject();
            }

            writer.WriteEndArray();
            writer.WriteEndObject();
        }

        memory.WriteByte((byte)'\n');
        return memory.ToArray();
    }

    /// <inheritdoc cref="ToUtf8Json"/>
    public string ToJson() => Encoding.UTF8.GetString(ToUtf8Json());

    /// <summary>
    /// The equality a record gets by default would compare the two lists by reference. This one
    /// compares them region by region in order, so two templates parsed from the same text are
    /// equal. Two null lists count as equal through the reference test.
    /// </summary>
    public bool Equals(RegionSetTemplate? other) =>
        other is not null
        && Width.Equals(other.Width)
        && Height.Equals(other.Height)
        && (ReferenceEquals(Regions, other.Regions)
            || (Regions is not null && other.Regions is not null && Regions.SequenceEqual(other.Regions)));

    /// <summary>
    /// Only the number of regions goes in. Equal templates have equal counts, so the hash agrees
    /// with Equals; templates of one size and count share a hash, and Equals tells them apart.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Width, Height, Regions?.Count);

    /// <summary>
    /// Returns null when the root is not an object or has no regions array, and in strict mode also
    /// after any problem. Otherwise reading goes on past each problem, so that one pass collects
    /// them all.
    /// </summary>
    private static RegionSetTemplate? Read(JsonElement root, List<string> problems, bool lenient)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            problems.Add("the template must be a JSON object");
            return null;
        }

        var width = ReadNumber(root, "width", "width", problems, required: true);
        var height = ReadNumber(root, "height", "height", problems, required: true);
        if (!root.TryGetProperty("regions", out var regionsElement) || regionsElement.ValueKind != JsonValueKind.Array)
        {
            problems.Add("regions is missing or not an array");
            return null;
        }

        var regions = new List<Region>();
        // Counts the elements that are left out as well, so a message names the region's place in
        // the JSON array.
        var index = 0;
        foreach (var element in regionsElement.EnumerateArray())
        {
            var region = ReadRegion(element, $"regions[{index}]", problems);
            if (region is not null)
            {
                regions.Add(region);
            }

            index++;
        }

        return problems.Count == 0 || lenient ? new RegionSetTemplate(width, height, regions.AsReadOnly()) : null;
    }

    private static Region? ReadRegion(JsonElement element, string at, List<string> problems)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            problems.Add($"{at} must be an object");
            return null;
        }

        // Comparing the count before and after shows whether this region added a problem, whatever
        // earlier ones did: with 3 before and 3 after it is kept, with 4 after it is dropped. An
        // unchanged count also proves that name was set, since each path that leaves it null adds
        // a problem.
        var before = problems.Count;
        string? name = null;
        if (!element.TryGetProperty("name", out var nameElement) || nameElement.ValueKind != JsonValueKind.String)
        {
            problems.Add($"{at}.name is missing or not a string");
        }
        else
        {
            try
            {
                name = nameElement.GetString();
            }
            catch (InvalidOperationException)
            {
                // The JSON reader checks the structure, not the bytes inside a string: that comes out only here.
                problems.Add($"{at}.name is not valid UTF-8");
            }
        }

        var x = ReadNumber(element, "x", $"{at}.x", problems, required: true);
        var y = ReadNumber(element, "y", $"{at}.y", problems, required: true);
        var width = ReadNumber(element, "width", $"{at}.width", problems, required: true);
        var height = ReadNumber(element, "height", $"{at}.height", problems, required: true);
        // The rotation may be missing or null and is then 0, but a value of another type is still
        // a problem.
        var rotation = ReadNumber(element, "rotation", $"{at}.rotation", problems, required: false);
        var color = ReadColor(element, $"{at}.color", problems);
        return problems.Count == before ? new Region(name!, x, y, width, height, rotation, color) : null;
    }

    /// <summary>
    /// Returns 0 both for a real zero and for a value that could not be read; only the problem list
    /// tells them apart. The property is the key looked up, while at is the path shown in messages.
    /// </summary>
    private static double ReadNumber(JsonElement owner, string property, string at, List<string> problems, bool required)
    {
        if (!owner.TryGetProperty(property, out var element) || element.ValueKind == JsonValueKind.Null)
        {
            if (required)
            {
                problems.Add($"{at} is missing");
            }

            return 0;
        }

        // A number too large for a double, such as 1e999, can come out as infinity rather than as
        // a failure, hence the finiteness test.
        if (element.ValueKind != JsonValueKind.Number || !element.TryGetDouble(out var value) || !double.IsFinite(value))
        {
            problems.Add($"{at} is not a finite number");
            return 0;
        }

        return value;
    }

    /// <summary>
    /// Null means either that no colour was given, which is allowed, or that it was malformed,
    /// which adds a problem and so makes ReadRegion drop the region.
    /// </summary>
    private static RegionColor? ReadColor(JsonElement owner, string at, List<string> problems)
    {
        if (!owner.TryGetProperty("color", out var element) || element.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        // The kind is tested first because GetArrayLength throws on anything but an array. The
        // length of four also keeps the index below within parts.
        if (element.ValueKind != JsonValueKind.Array || element.GetArrayLength() != 4)
        {
            problems.Add($"{at} must be an array of four numbers [r, g, b, a]");
            return null;
        }

        var parts = new double[4];
        var index = 0;
        foreach (var part in element.EnumerateArray())
        {
            // Only the type is judged here; the range from 0 to 1 is left to Problems().
            if (part.ValueKind != JsonValueKind.Number || !part.TryGetDouble(out parts[index]) || !double.IsFinite(parts[index]))
            {
                problems.Add($"{at}[{index}] is not a finite number");
                return null;
            }

            index++;
        }

        return new RegionColor(parts[0], parts[1], parts[2], parts[3]);
    }

    private static void CheckPositive(List<string> problems, string at, double value)
    {
        // NaN would pass the comparison with 0, so finiteness is tested as well.
        if (!double.IsFinite(value) || value <= 0)
        {
            problems.Add($"{at} must be a finite number above 0 (is {value.ToString(CultureInfo.InvariantCulture)})");
        }
    }

    /// <summary>
    /// The origin is the picture's centre, so a width of 800 allows x from -400 to 400, both
    /// included, and 400.5 is reported. When the size itself is not usable, only the finiteness of
    /// the value is judged, since CheckPositive already reports the size.
    /// </summary>
    private static void CheckCentre(List<string> problems, string at, double value, double size)
    {
        if (!double.IsFinite(value))
        {
            problems.Add($"{at} is not a finite number");
        }
        else if (double.IsFinite(size) && size > 0 && Math.Abs(value) > size / 2)
        {
            problems.Add($"{at} = {value.ToString(CultureInfo.InvariantCulture)} puts the centre outside the picture (±{(size / 2).ToString(CultureInfo.InvariantCulture)})");
        }
    }
}
