/*
 * Pins down how CsvFileReader splits a table into rows and fields, above all around quotes, line
 * ends and empty lines. Most cases go through Rows, which reads a text from memory until ReadRow
 * returns false and flattens the result into one string to compare. Two tests call ReadRow
 * directly, to see what happens after the end and how a file is opened by its path.
 */
using System.Text;
using SpotTheDifference.Localization;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Localization;

public sealed class CsvFileReaderTests
{
    /// <summary>Rows written as fields joined by "|" and rows by " / "; "∅" is a row with no fields.</summary>
    public static TheoryData<string, string, string> Dialect => new()
    {
        { "plain fields", "a,b,c\nd,e,f", "a|b|c / d|e|f" },
        { "one line end at the end makes no extra row", "a,b\n", "a|b" },
        { "CR and CR LF end lines too", "a\rb\r\nc\n", "a / b / c" },
        { "a byte-order mark is skipped", "\uFEFFKEY,en\nA,B", "KEY|en / A|B" },
        { "doubled quotes stand for one", "\"say \"\"hi\"\"\",x", "say \"hi\"|x" },
        { "a quoted field keeps its commas", "\"a,b\",c", "a,b|c" },
        { "a quoted field across LF is joined by LF", "\"one\ntwo\",x", "one\ntwo|x" },
        { "a quoted field across CR LF is joined by one LF", "\"one\r\ntwo\",x", "one\ntwo|x" },
        { "A and two quotes are two fields, the second empty", "A,\"\"", "A|" },
        { "text after the closing quote is appended", "\"ab\"cd,e", "abcd|e" },
        { "quotes inside a plain field are ordinary", "ab\"c,d\"", "ab\"c|d\"" },
        { "a comma at the end gives an empty last field", "a,b,\nc", "a|b| / c" },
        { "a quoted field open at the end of the file ends there", "a,\"open\nstill", "a|open\nstill" },
        { "spaces are kept", " a , b ", " a | b " },
        { "an empty line gives a row with no fields", "a\n\nb", "a / ∅ / b" },
        { "a blank line before the end is a row of its own", "a\n\n", "a / ∅" },
        { "an empty file has no rows", "", "" },
    };

    [Theory]
    [MemberData(nameof(Dialect))]
    public void The_table_dialect_reads_as_written(string what, string text, string expected)
    {
        Assert.True(Rows(text, EmptyLineBehavior.NoColumns) == expected, $"{what}: got '{Rows(text, EmptyLineBehavior.NoColumns)}'");
    }

    /// <summary>
    /// An empty line is either a row with no fields, shown as "∅", or a row with one empty field,
    /// which shows as nothing between the two separators. The other modes skip the line or stop at
    /// it.
    /// </summary>
    [Theory]
    [InlineData(EmptyLineBehavior.NoColumns, "a / ∅ / b")]
    [InlineData(EmptyLineBehavior.EmptyColumn, "a /  / b")]
    [InlineData(EmptyLineBehavior.Ignore, "a / b")]
    [InlineData(EmptyLineBehavior.EndOfFile, "a")]
    public void Each_empty_line_mode_does_its_own_thing(EmptyLineBehavior mode, string expected)
    {
        // The line end after "b" makes no row of its own, so only the line in the middle is
        // subject to the mode.
        Assert.Equal(expected, Rows("a\n\nb\n", mode));
    }

    [Fact]
    public void The_end_of_file_mode_stays_ended()
    {
        using var reader = new CsvFileReader(new MemoryStream(Encoding.UTF8.GetBytes("a\n\nb\n")), EmptyLineBehavior.EndOfFile);
        var row = new List<string>();
        Assert.True(reader.ReadRow(row));
        Assert.False(reader.ReadRow(row));
        // Rows stops at the first false and could not notice a reader that carries on; this
        // further call would return "b" if the end did not last.
        Assert.False(reader.ReadRow(row));
        // The list held "a" after the first read, so a read that fails must also empty it.
        Assert.Empty(row);
    }

    [Fact]
    public void A_file_on_disk_is_read_as_utf8_by_path()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "t.csv");
        // The three leading bytes are the UTF-8 byte-order mark, put in by hand because GetBytes
        // does not write one. If it were not skipped, the first field would not equal "KEY".
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("KEY,ar\nYES,نعم\r\n")]);
        using var reader = new CsvFileReader(path, EmptyLineBehavior.NoColumns);
        var row = new List<string>();

        Assert.True(reader.ReadRow(row));
        Assert.Equal(["KEY", "ar"], row);
        Assert.True(reader.ReadRow(row));
        Assert.Equal(["YES", "نعم"], row);
        Assert.False(reader.ReadRow(row));
    }

    /// <summary>
    /// One list serves all the reads, so ReadRow must replace its contents each time; each row is
    /// turned into text before the next read overwrites it.
    /// </summary>
    private static string Rows(string text, EmptyLineBehavior mode)
    {
        using var reader = new CsvFileReader(new MemoryStream(Encoding.UTF8.GetBytes(text)), mode);
        var rows = new List<string>();
        var row = new List<string>();
        while (reader.ReadRow(row))
        {
            rows.Add(row.Count == 0 ? "∅" : string.Join("|", row));
        }

        return string.Join(" / ", rows);
    }
}
