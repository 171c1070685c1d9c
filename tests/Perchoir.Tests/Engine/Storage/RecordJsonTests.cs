/*
 * Checks how RecordJson writes the fields of an object, fills an existing object and refuses text
 * of the wrong shape, and how Enums finds a value by name. The nested classes at the end are the
 * sample records, with an inherited field, a private one, an excluded one and records within
 * records. Expected texts are compared exactly, so the order of fields counts.
 */
using System.Text.Json;

namespace Perchoir.Tests;

public sealed class RecordJsonTests
{
    [Fact]
    public void Only_fields_are_written_base_first_and_null_is_blank()
    {
        var crate = new Crate { day = DayOfWeek.Friday, weight = float.NaN };

        // The null label, lid and spares come out as an empty text, a blank lid and an empty list.
        // NaN becomes 0, Friday its number 5, and the unset character 0.
        Assert.Equal(
            """{"label":"","hidden":7,"weight":0,"day":5,"mark":0,"lid":{"size":0,"tags":[]},"spares":[]}""",
            RecordJson.Write(crate)
        );
    }

    [Fact]
    public void A_fill_keeps_inner_records_and_whatever_the_text_leaves_out()
    {
        var lid = new Lid(1) { tags = ["old"] };
        var crate = new Crate { label = "kept", lid = lid };

        // The lid's text gives only a size, so its tags stay. A null label changes nothing, both
        // {} and null make a blank spare, and the unknown name is skipped.
        RecordJson.Fill(crate, """{"lid":{"size":2},"label":null,"mark":"r","spares":[{},null],"unknown":[1]}""");

        Assert.Same(lid, crate.lid);
        Assert.Equal((2, "old", "kept", 'r'), (lid.size, lid.tags[0], crate.label, crate.mark));
        Assert.Equal([0, 0], crate.spares!.Select(spare => spare.tags.Count));
        // Reading leaves an absent lid null, although writing shows it as a blank record.
        Assert.Null(RecordJson.Read<Crate>("{}").lid);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"label":"new","lid":""")]
    [InlineData("""{"label":"new","lid":[]}""")]
    [InlineData("""{"label":"new","spares":{}}""")]
    [InlineData("""{"label":"new","weight":1e99}""")]
    [InlineData("""{"label":"new","spares":[{"size":"2"}]}""")]
    [InlineData("""{"label":"new","spares":[{"size":3000000000}]}""")]
    [InlineData("""{"label":"new","spares":[{"tags":["\ud800"]}]}""")]
    public void A_wrong_shape_is_refused_and_changes_nothing(string json)
    {
        var crate = new Crate { label = "old" };

        // ThrowsAny also accepts types derived from JsonException.
        Assert.ThrowsAny<JsonException>(() => RecordJson.Fill(crate, json));

        Assert.Equal("old", crate.label);
        Assert.False(RecordJson.TryRead<Crate>(json, out _));
    }

    /// <summary>
    /// Enum.TryParse would accept a number such as "3" or a list with commas, so a plain call to it
    /// would not satisfy these cases.
    /// </summary>
    [Theory]
    [InlineData("Friday", false, DayOfWeek.Friday)]
    [InlineData("friday", true, DayOfWeek.Friday)]
    [InlineData("friday", false, null)]
    [InlineData("3", true, null)]
    [InlineData("Monday, Tuesday", true, null)]
    [InlineData(null, true, null)]
    public void An_enumeration_value_is_found_by_its_name_only(string? name, bool ignoreCase, DayOfWeek? expected) =>
        Assert.Equal(expected, Enums.ByName<DayOfWeek>(name, ignoreCase));

    public class Labelled
    {
        public string? label;
    }

    public sealed class Crate : Labelled
    {
        /// <summary>
        /// The attribute gets this private, readonly field written, while the public Hidden
        /// property is left out.
        /// </summary>
        [Saved]
        private readonly int hidden = 7;

        public float weight;
        public DayOfWeek day;
        public char mark;
        public Lid? lid;
        public Lid[]? spares;

        [NotSaved]
        public DateTime opened;

        public int Hidden => hidden;
    }

    /// <summary>
    /// There is no constructor without parameters, yet blank lids must come out with size 0 and an
    /// empty list of tags, not null.
    /// </summary>
    public sealed class Lid(int size)
    {
        public int size = size;
        public List<string> tags = [];
    }
}
