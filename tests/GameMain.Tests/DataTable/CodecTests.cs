/*
 * Pins down how collections and compound values are read from a text column and from bytes,
 * through the Parse methods of DataTableExtension and the matching Read methods on a BinaryReader.
 * The tests come in pairs for the two forms: one with input that must be read, one with input that
 * must throw a certain exception. Bytes turns spaced hex into a reader, so that the groups in a
 * literal show the fields.
 */
using static GamePlayNS.DataTableExtension;

namespace Fourfold.Tests;

public sealed class CodecTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Columns_hold_collections_and_compound_values(string cultureName)
    {
        // German reads "1.5" as fifteen and puts the day first in a date, so a parser that used
        // the current culture would fail below.
        using var culture = new CultureScope(cultureName);
        Assert.All([null, "", "null", "NULL"], text => Assert.Equal((null, null), (ParseStringArray(text), ParseInt32Int32Dictionary(text))));
        Assert.Equal([1, -2, 3], ParseInt32Array("1,-2,3")!);
        Assert.Equal(["a", "", "b"], ParseStringList("a,,b"));
        Assert.Equal([1.5m, 2], ParseDecimalList("1.5,2"));
        Assert.Equal([new DateTime(2020, 1, 2, 3, 4, 5)], ParseDateTimeList("01/02/2020 03:04:05"));
        // Components beyond the third are ignored, but too few are an error, as "1,2" shows in the
        // next test.
        Assert.Equal([new(1, 2, 3), new(4, 5, 0.5f)], ParseVector3List("1,2,3,spare|4,5,0.5"));
        Assert.Equal((new Color32(255, 0, 1, 128), new Rect(1, 2, 3, 4)), (ParseColor32("255,0,1,128"), ParseRect("1,2,3,4")));
        // A pair needs its brackets, round or square, and what follows a second '#' is dropped.
        Assert.Equal(new() { [1] = 10, [2] = 20 }, ParseInt32Int32Dictionary("[1#10]|(2#20)#spare"));
        Assert.Equal(new() { [3] = new(1, 2, 0.5f) }, ParseInt32Vector3Dictionary("{3#1,2,0.5}"));
    }

    [Fact]
    public void A_malformed_column_is_an_error()
    {
        Assert.Throws<FormatException>(() => ParseInt32Array("1,,3"));
        Assert.Throws<FormatException>(() => ParseCharArray("a,bc"));
        Assert.Throws<FormatException>(() => ParseVector3Array("1,2"));
        Assert.Throws<OverflowException>(() => ParseColor32("256,0,0,0"));
        Assert.All(["1#10", "[1]", "#", "[1#10]|"], text => Assert.Throws<FormatException>(() => ParseInt32Int32Dictionary(text)));
        // A repeated key throws instead of replacing the earlier value.
        Assert.Throws<ArgumentException>(() => ParseInt32Int32Dictionary("[1#10]|[1#20]"));
    }

    [Fact]
    public void Bytes_hold_collections_and_compound_values()
    {
        Assert.Empty(Bytes("00").ReadInt32Array());
        // Seven bits to a byte, lowest first: AC 02 is 0x2C + 2 * 128 = 300.
        Assert.Equal([300, 1], Bytes("02 AC02 01").ReadInt32List());
        // Four bytes give 28 bits and the fifth the last four; its higher bits are dropped.
        Assert.Equal([uint.MaxValue], Bytes("01 FFFFFFFF7F").ReadUInt32List());
        Assert.Equal([-1L], Bytes("01 FFFFFFFFFFFFFFFFFF01").ReadInt64List());
        Assert.Equal([(short)-2], Bytes("01 FEFF").ReadInt16List());
        Assert.Equal(['é', 'a'], Bytes("02 C3A9 61").ReadCharList());
        Assert.Equal(["é", ""], Bytes("02 02C3A9 00").ReadStringList());
        // Four little-endian integers: 15 in the low one, and flags of 0x80010000 for a minus sign
        // and one decimal place.
        Assert.Equal([-1.5m], Bytes("01 0F000000 00000000 00000000 00000180").ReadDecimalList());
        Assert.Equal([new DateTime(256)], Bytes("01 0001000000000000").ReadDateTimeList());
        Assert.Equal([new(1, -1)], Bytes("01 01000000 FFFFFFFF").ReadVector2IntList());
        Assert.Equal([new(1, 2, 3, 4)], Bytes("01 01020304").ReadColor32List());
        Assert.Equal(new() { [300] = new(1, 2, 0.5f) }, Bytes("01 AC02 0000803F 00000040 0000003F").ReadInt32Vector3Dictionary());
    }

    [Fact]
    public void Malformed_bytes_are_an_error_before_room_is_made_for_them()
    {
        // As counts these are int.MaxValue, -1, and 2 with a single byte left. They must be
        // refused by comparison with the bytes that remain, before an array of that size is
        // allocated.
        Assert.All(["FFFFFFFF07 00", "FFFFFFFF0F 00", "02 00"], count =>
        {
            Assert.Throws<FormatException>(() => Bytes(count).ReadDecimalArray());
            Assert.Throws<FormatException>(() => Bytes(count).ReadInt32Int32Dictionary());
            Assert.Throws<FormatException>(() => Bytes("01" + count).ReadStringArray());
        });
        Assert.Throws<EndOfStreamException>(() => Bytes("01 0000").ReadSingleArray());
        Assert.Throws<ArgumentException>(() => Bytes("02 0101 0102").ReadInt32Int32Dictionary());
    }

    private static BinaryReader Bytes(string hex) => new(new MemoryStream(Convert.FromHexString(hex.Replace(" ", ""))));
}
