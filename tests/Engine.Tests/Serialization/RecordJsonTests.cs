/*
 * Pins the JSON that RecordJson writes and reads for plain field-based records. One test compares
 * a whole record's text, a theory sends single doubles out and back, and the last reads JSON whose
 * keys don't match the fields. The nested types exist just to give the serializer fields to work
 * on.
 */
using Engine.Serialization;

namespace Engine.Tests.Serialization;

public class RecordJsonTests
{
    [Fact]
    public void Records_are_written_compactly_with_fields_in_declaration_order_and_whole_doubles_with_a_fraction()
    {
        var record = new DerivedRecord { Zebra = 2, Money = 1.0, Rate = 0.25f, Kind = Kind.Second, Name = null, Alpha = 3.5, Items = null };

        var json = RecordJson.Serialize(record);

        // Base-class fields come before the derived Alpha, the enum is written as its number,
        // nulls are kept, and the get-only Computed is left out.
        Assert.Equal("""{"Zebra":2,"Money":1.0,"Rate":0.25,"Kind":1,"Name":null,"Items":null,"Alpha":3.5}""", json);
        Assert.Equal(json, EngineJson.ToJson(record));
    }

    [Theory]
    [InlineData(0.0, "0.0")]
    [InlineData(-3.0, "-3.0")]
    [InlineData(1e20, "1E+20")]
    [InlineData(0.1, "0.1")]
    [InlineData(double.NaN, "\"NaN\"")]
    public void Doubles_keep_their_number_form(double value, string expected)
    {
        // Only plain whole numbers gain ".0": 1E+20 stays in exponent form, and NaN, which JSON
        // has no number for, becomes a quoted string.
        Assert.Equal("{\"Value\":" + expected + "}", RecordJson.Serialize(new DoubleHolder { Value = value }));
        Assert.Equal(value, RecordJson.Deserialize<DoubleHolder>(RecordJson.Serialize(new DoubleHolder { Value = value }))!.Value);
    }

    [Fact]
    public void Missing_keys_read_as_zero_values_and_unknown_keys_are_ignored()
    {
        // Money is given as the integer 5 and must still fill a double.
        var record = RecordJson.Deserialize<DerivedRecord>("""{"Money":5,"Other":[1,2],"Kind":1}""")!;

        Assert.Equal(5.0, record.Money);
        Assert.Equal(0, record.Zebra);
        Assert.Equal(Kind.Second, record.Kind);
        Assert.Null(record.Name);
    }

    public enum Kind
    {
        First,
        Second,
    }

    public class BaseRecord
    {
        public int Zebra;
        public double Money;
        public float Rate;
        public Kind Kind;
        public string? Name;
        public List<int>? Items;

        public int Computed => Zebra * 2;
    }

    public sealed class DerivedRecord : BaseRecord
    {
        public double Alpha;
    }

    public sealed class DoubleHolder
    {
        public double Value;
    }
}
