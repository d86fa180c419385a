/*
 * Reads parameters from JSON in which keys and values are two parallel arrays, and checks
 * conversion, defaults and refusal of malformed text.
 */
using System.Text.Json;

namespace Tesselvane.Tests;

public sealed class InstanceParametersTests : EngineTest
{
    [Theory]
    [InlineData("2.9", 2.9f, 2, true)]
    [InlineData("-2.9", -2.9f, -2, false)]
    [InlineData("0.5", 0.5f, 0, true)]
    [InlineData("0", 0, 0, false)]
    public void ANumberReadsAsAFloatAnIntegerOrAFlag(string number, float asFloat, int asInt, bool asFlag)
    {
        // The 8 on either side shows a wrong index. The unknown property and the surplus third
        // value must be ignored.
        var read = Read($$"""{"note":{"a":1},"keys":["other","key"],"values":[8,{{number}},8]}""");

        // The default flag is the opposite of the expected one, so falling back to it fails. 0.5
        // is true although its integer is 0.
        Assert.Equal(
            (asFloat, asInt, asFlag), (read.GetFloat("key", 7), read.GetInt("key", 7), read.GetBool("key", !asFlag)));
        Assert.Equal((7f, 7, true), (read.GetFloat("Key", 7), read.GetInt("Key", 7), read.GetBool("Key", true)));
    }

    [Theory]
    [InlineData("maxHP=3")]
    [InlineData("null")]
    [InlineData("""{"keys":["a","a"],"values":[1,2]}""")]
    [InlineData("""{"keys":["a","b"],"values":[1]}""")]
    [InlineData("""{"keys":[null],"values":[1]}""")]
    public void ABrokenTextIsRefused(string json) => Assert.ThrowsAny<JsonException>(() => Read(json));

    private static InstanceParameters Read(string json)
    {
        var parameters = new InstanceParameters();
        parameters.ReadFromJson(json);
        return parameters;
    }
}
