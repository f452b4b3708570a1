using Tindermoss.Engine.Resources;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Data.Tables;

namespace Tindermoss.Tests.Game.Data;

[Collection("Runtime")]
public sealed class TableTests : RuntimeTest
{
    [Theory]
    [InlineData("Name,A,B\nR,30,5", "R_A=30 R_B=5")]
    [InlineData("Name,A,B\nR,30", "R_A=30")]
    [InlineData("Name,A,B\nR,30,5,7", "R_A=30 R_B=5")]
    [InlineData("Name,A,B,C,D\nR,x,,\"4\",5", "R_D=5")]
    [InlineData("Name,A,B,C\nR, 30 ,(5),1e2", "R_A=30 R_B=-5 R_C=100")]
    [InlineData("Name,A,B\nR,2,5", "R_A=2 R_B=5")] // a decimal comma is a cell break
    [InlineData("Name,A,B\nR,2.5,3", "R_A=2.5 R_B=3")]
    [InlineData("Name,A\r\nP,1\nQ,2\rS,3\n\rT,4", "P_A=1 Q_A=2 S_A=3 T_A=4")]
    [InlineData("Name,A\n\nP,1\n\nQ,2", "P_A=1 Q_A=2")]
    [InlineData("Name,A\nP,1\nP,9", "P_A=1")]
    [InlineData("Name,A\n,7", "_A=7")]
    [InlineData("Name,A\nP,1\\nQ,2", "P_A=1 Q_A=2")]
    public void The_sheet_grammar(string sheet, string expected)
    {
        CsvConverter.Convert(sheet, out var map);

        var read = string.Join(" ", map.Select(p => $"{p.Key}={p.Value.ToString(System.Globalization.CultureInfo.InvariantCulture)}"));
        Assert.Equal(expected, read);
    }

    [Fact]
    public void A_missing_key_and_an_empty_table_are_logged_and_read_as_zero()
    {
        var empty = new GlobalTableData();
        var filled = new GlobalTableData { parameters = { ["Gold_Default"] = 5 } };

        Assert.Equal(0f, empty.GetValue("Gold_Default"));
        Assert.Equal(0f, filled.GetValue("Bone_Default"));
        Assert.Equal(5f, filled.GetValue("Gold_Default"));
        Assert.Equal(["Dictionary is empty, can't get 'Gold_Default'", "Can't find parameter keyword 'Bone_Default'"], errors);
    }

    [Fact]
    public void Sheets_merge_in_order_the_earlier_wins_and_a_missing_one_is_reported()
    {
        BuiltinResources.RegisterText("One", () => "Name,A\nR,1");
        BuiltinResources.RegisterText("Two", () => "Name,A,B\nR,2,3");
        var table = new GlobalTableData { sheetConfiguration = { sheetIds = ["One", "Gone", "Two"] }, parameters = { ["Old_A"] = 1 } };

        var refill = table.UpdateDataFromDisk();
        while (!refill.IsDone) Frames(1);

        Assert.Equal(new Dictionary<string, float> { ["R_A"] = 1, ["R_B"] = 3 }, table.Parameters);
        var report = Assert.Single(infos, i => i.StartsWith("Loading existing complete", StringComparison.Ordinal));
        Assert.Contains("\nPage Gone not found", report);
        Assert.Contains("\nPage One loaded successful", report);
        Assert.EndsWith("\nSet 2 elements", report);
    }

    [Fact]
    public void The_working_copy_is_made_once_from_the_built_in_asset()
    {
        var built = 0;
        BuiltinResources.Register(TableLoader.AssetName, () => { built++; return new GlobalTableData { parameters = { ["K_V"] = 4 } }; });

        Assert.Equal(4f, TableLoader.GetValue("K_V"));
        Assert.Same(TableLoader.GetData(), TableLoader.GetData());
        Assert.Equal(1, built);
    }
}
