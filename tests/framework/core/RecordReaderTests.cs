/*
 * Pins how JSON that does not match a record's fields is mended field by field, and which texts
 * yield no record at all. Sample is the record being filled; its ToString packs the outcome into
 * one line that the rows compare, next to the number of repair warnings gathered by TestStage.
 * Changing a default value or that format therefore changes the expected rows.
 */
using System.Text.Json;
using Brivo;

namespace Tovrane.Tests.Core;

public class RecordReaderTests
{
    /// <summary>
    /// The number is the count of warnings. In the fifth row, Ids costs four: null, "x" and [] are
    /// dropped and 3.5 is cut to 3. Inners costs two, for its null and its bad Count. Null for
    /// Inner or Maybe is free, as are unknown names, and the last of two equal names wins.
    /// </summary>
    [Theory]
    [InlineData("""{"Count":5,"Name":"a","IsOn":true,"Kind":1}""", "5 a True Second [] - -", 0)]
    [InlineData("""{"Count":1099511627776,"Big":-1e30,"Kind":7}""", "2147483647 n False First [] - -", 3)]
    [InlineData("""{"Count":"12","Name":34,"IsOn":"yes","Kind":"Second"}""", "12 34 False First [] - -", 4)]
    [InlineData("""{"Count":2.75,"Name":null,"IsOn":null,"Ids":null,"Inner":null,"Maybe":null}""", "2 n False First [] - -", 4)]
    [InlineData("""{"Ids":[1,null,"x",3.5,[],4],"Inners":[null,{"Count":"x"},{}]}""", "0 n False First [1,3,4] - 0,0", 6)]
    [InlineData("""{"Ids":{},"Inner":[],"Inners":5,"Maybe":[{"Count":9}]}""", "0 n False First [] - -", 3)]
    [InlineData("""{"Inner":{"Count":-3,"Inner":{"Count":1e400}},"Unknown":[null],"Count":1,"Count":2}""", "2 n False First [] -3 -", 1)]
    public void WhatDoesNotFitCostsOnlyItselfAndEachMendIsOneLine(string json, string expected, int mends) => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        using var document = JsonDocument.Parse(json);

        var record = RecordReader.Read<Sample>(document.RootElement, JsonSerializerOptions.Default);

        Assert.Equal(expected, record.ToString());
        Assert.Equal(mends, stage.Warnings.Length);
        Assert.All(stage.Warnings, line => Assert.StartsWith("Repaired Sample.", line, StringComparison.Ordinal));
    });

    [Theory]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("5")]
    [InlineData("""{"Count":1""")]
    [InlineData("""{"Count":1}}""")]
    public void OnlyATextThatHoldsNoObjectCostsTheRecord(string json) => Isolated.Run(() =>
    {
        // These texts are either sound JSON of another kind, cut short, or followed by a surplus
        // brace.
        using var stage = new TestStage();
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(json));

        Assert.Null(SerializeHelper.DeserializeJson<Sample>(stream, encrypt: false));
        Assert.Single(stage.TakeExceptions());
        Assert.Equal(["DeserializeJson Failed!"], stage.Warnings);
    });

    public enum Kind
    {
        /// <summary>
        /// Numbers in JSON map to this order, so 1 is Second; First, as 0, is what unusable values
        /// leave behind.
        /// </summary>
        First,
        Second,
        Third,
    }

    public sealed class Sample
    {
        public int Count;
        /// <summary>
        /// A default other than null shows that a null in the JSON leaves the field as it was.
        /// </summary>
        public string Name = "n";
        public bool IsOn;
        public Kind Kind;
        public long Big;
        public List<int> Ids = [];
        public Sample? Inner;
        public List<Sample> Inners = [];
        public List<Sample>? Maybe;

        /// <summary>
        /// Big and Maybe are not printed, so the rows check them through the warning count alone.
        /// </summary>
        public override string ToString() =>
            $"{Count} {Name} {IsOn} {Kind} [{string.Join(',', Ids)}] {Inner?.Count.ToString() ?? "-"} "
            + (Inners.Count == 0 ? "-" : string.Join(',', Inners.Select(inner => inner.Count)));
    }
}
