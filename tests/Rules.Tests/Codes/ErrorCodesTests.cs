/*
 * Checks that the constants in ErrorCodes and the names returned by ErrorCodesInverse agree. The
 * constants are read by reflection, so a newly added code is covered without editing the tests,
 * and an unknown code must return the fallback text passed in.
 */
using Cafe.Rules.Codes;

namespace Cafe.Rules.Tests.Codes;

public class ErrorCodesTests
{
    [Theory]
    [InlineData(1902, "SocialNetworkLinkDoesNotExist")]
    [InlineData(7, "Unknown")]
    [InlineData(-1, "Unknown")]
    [InlineData(2201, "VantrelInvalidCampaignId")]
    [InlineData(218, "BuildingsMaxWorkersUsed")]
    [InlineData(99, "None")]
    [InlineData(209, "Unknown")]
    public void Codes_turn_back_into_their_names(int code, string expected) =>
        Assert.Equal(expected, ErrorCodesInverse.GetStringFromCode(code, "Unknown"));

    [Fact]
    public void The_building_block_holds_its_codes_and_skips_208_to_210()
    {
        // The prefix is Building, not Buildings, so that BuildingUsedId and BuildingStateInvalid
        // are included. GetRawConstantValue works on constants only, so a public field of another
        // kind would make it throw.
        var building = typeof(ErrorCodes).GetFields()
            .Where(f => f.Name.StartsWith("Building", StringComparison.Ordinal))
            .ToDictionary(f => f.Name, f => (int)f.GetRawConstantValue()!);

        Assert.Equal(200, building["BuildingsNone"]);
        Assert.Equal(203, building["BuildingsInvalidDefinition"]);
        Assert.Equal(215, building["BuildingUsedId"]);
        Assert.Equal(216, building["BuildingStateInvalid"]);
        Assert.Equal(218, building["BuildingsMaxWorkersUsed"]);
        Assert.DoesNotContain(building.Values, code => code is >= 208 and <= 210);
    }

    [Fact]
    public void Every_code_but_two_has_its_name_and_no_code_is_declared_twice()
    {
        var fields = typeof(ErrorCodes).GetFields();
        var codes = fields.Select(f => (int)f.GetRawConstantValue()!).ToList();

        Assert.Equal(codes.Count, codes.Distinct().Count());
        foreach (var field in fields)
        {
            var code = (int)field.GetRawConstantValue()!;
            // These two codes have no entry in the inverse lookup and must give the fallback;
            // adding a name for either breaks this line.
            var expected = field.Name is "NotImplemented" or "ProxyError" ? "missing" : field.Name;
            Assert.Equal(expected, ErrorCodesInverse.GetStringFromCode(code, "missing"));
        }
    }
}
