namespace Fourfold.Tests;

/// <summary>
/// Checks the text that JsonWriter produces and what JsonReader accepts. The writing tests compare
/// exact text and read it back, because the format differs from standard JSON in its vectors, raw
/// line breaks and type wrappers. The reading tests feed in wrong type names and extreme nesting,
/// and expect a FormatException. Pet and Cat give them a base class and a subclass, so a field can
/// hold more than its declared type says.
/// </summary>
public sealed class JsonTests
{
    /// <summary>
    /// The '+' marks a nested class, and the assembly stands without version or key.
    /// </summary>
    private const string CatType = "Fourfold.Tests.JsonTests+Cat,Framework.Tests";

    private static readonly JsonOptions Wrapping = new() { ClassWrappers = true };

    [Theory]
    [InlineData(0.3f, "0.3")]
    [InlineData(40f, "40")]
    [InlineData(1f / 3, "0.3333333")]
    [InlineData(-12.345678f, "-12.34568")]
    [InlineData(0.0001f, "0.0001")]
    [InlineData(0.00001f, "1E-05")]
    [InlineData(9999999f, "9999999")]
    [InlineData(12345678f, "1.234568E+07")]
    public void Floats_keep_seven_digits(float number, string text)
    {
        // German writes a decimal comma, so this catches a number that is formatted or parsed by
        // the current culture.
        using var culture = new CultureScope("de-DE");
        Assert.Equal(text, JsonWriter.Write(number, typeof(float), Wrapping));
        // Digits past the seventh are lost, so the comparison is relative: 12345678 comes back as
        // 12345680, off by 2 where about 12 is allowed.
        Assert.Equal(number, JsonReader.Read<float>(text), Math.Abs(number) * 1e-6f);
    }

    [Fact]
    public void Only_quotes_and_backslashes_are_escaped_but_every_escape_is_read()
    {
        const string Text = "a\"b\\n\n简";
        string json = JsonWriter.Write(Text, typeof(string), Wrapping);
        // The backslash and 'n' in the text become two backslashes and 'n', while the real line
        // break is written raw. Were the backslash left alone, the two would read back alike.
        Assert.Equal("\"a\\\"b\\\\n\n简\"", json);
        Assert.Equal(Text, JsonReader.Read<string>(json));
        Assert.Equal("/\n<", JsonReader.Read<string>("\"\\/\\n\\u003C\""));
    }

    [Fact]
    public void Options_change_the_text_and_not_what_is_read_back()
    {
        var pet = new Pet { Friend = new Cat { Spot = new Vector3(1, -2, 0.5f) } };
        string compact = JsonWriter.Write(pet, typeof(Pet), Wrapping);
        string formatted = JsonWriter.Write(pet, typeof(Pet), Wrapping with { Formatted = true, OmitDefaults = false });

        // Zero ages and the cat's empty Friend are left out. The last three braces are joined on
        // separately because four in a row would count as the end of an interpolation in a $$$$
        // string.
        Assert.Equal($$$$"""{"Friend":{"<>RealType":"{{{{CatType}}}}","<>Object":{"Spot":{1, -2, 0.5}""" + "}}}", compact);
        Assert.StartsWith("{\n  \"Age\":0,\n  \"Friend\":{\n    \"<>RealType\"", formatted);
        // The indented text holds the defaults as well, so writing what was read from it compactly
        // shows that neither option changed the data.
        Assert.Equal(compact, JsonWriter.Write(JsonReader.Read<Pet>(formatted), typeof(Pet), Wrapping));
        Assert.DoesNotContain("<>", JsonWriter.Write(pet, typeof(Pet), new JsonOptions()));
    }

    /// <summary>
    /// The names cover a foreign assembly, a class that is no Pet, a right class in a wrong
    /// assembly, an array, and names that are malformed or empty.
    /// </summary>
    [Theory]
    [InlineData("System.Text.StringBuilder,System.Private.CoreLib")]
    [InlineData("Fourfold.Tests.JsonTests,Framework.Tests")]
    [InlineData("Fourfold.Tests.JsonTests+Cat,Other")]
    [InlineData("Fourfold.Tests.JsonTests+Cat[],Framework.Tests")]
    [InlineData("System.Collections.Generic.List`1[[Evil,Evil]],Framework.Tests")]
    [InlineData("+,Framework.Tests")]
    [InlineData("")]
    public void A_wrapper_may_only_name_a_subclass_from_the_same_assembly(string typeText)
    {
        string json = $$$"""{"<>RealType":"{{{typeText}}}","<>Object":{}}""";
        Assert.Contains("is no kind of", Assert.Throws<FormatException>(() => JsonReader.Read<Pet>(json)).Message);
        // Anything is a kind of object, and StringBuilder even shares its assembly, so the
        // subclass rule alone would let that name through; it has to be refused all the same.
        Assert.Throws<FormatException>(() => JsonReader.Read<object>(json));
    }

    /// <summary>
    /// Known fields, skipped objects, skipped arrays and wrappers each nest in their own way, and
    /// the depth limit must hold in all four. .NET cannot catch a stack overflow, so a missing
    /// limit would end the whole test run.
    /// </summary>
    [Theory]
    [InlineData("{\"Friend\":")]
    [InlineData("{\"Unknown\":")]
    [InlineData("{\"Unknown\":[")]
    [InlineData("{\"<>RealType\":\"" + CatType + "\",\"<>Object\":")]
    public void Endless_nesting_is_an_error_rather_than_a_stack_overflow(string level)
    {
        string json = string.Concat(Enumerable.Repeat(level, 100_000));
        Assert.Contains("too deeply", Assert.Throws<FormatException>(() => JsonReader.Read<Pet>(json)).Message);
    }

    [Fact]
    public void What_could_not_be_read_back_is_not_written()
    {
        var loop = new Pet();
        // A cycle has no finite text, so the writer has to give up with an exception.
        loop.Friend = loop;
        Assert.Throws<FrameworkException>(() => JsonWriter.Write(loop, typeof(Pet), Wrapping));
        Assert.Throws<FrameworkException>(() => JsonWriter.Write(float.NaN, typeof(float), Wrapping));
    }

    public class Pet
    {
        public int Age;
        /// <summary>
        /// Declared as Pet, so a Cat stored here needs a wrapper to be read back as a Cat.
        /// </summary>
        public Pet? Friend;
    }

    public sealed class Cat : Pet
    {
        public Vector3 Spot;
    }
}
