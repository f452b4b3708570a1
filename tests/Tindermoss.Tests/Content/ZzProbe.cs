/*
 * Writes the vertex and triangle totals of nine building models, in each of their two looks, to a
 * text file. It asserts nothing, but a missing model or look makes it throw.
 */
using Tindermoss.Content.Models;
using Tindermoss.Engine;
using Tindermoss.Engine.Rendering;
namespace Tindermoss.Tests.Content;
[Collection("Runtime")]
public sealed class ZzProbe
{
    [Fact]
    public void Probe()
    {
        Statics.ResetAll();
        var lines = new List<string>();
        foreach (var name in new[] { "SwordWorkshop", "ArmorWorkshop", "ShieldWorkshop", "SpeedWorkshop", "PetHouse", "Barrack", "Cottage", "LongHouse", "TwoStoreyHouse" })
        {
            var m = ModelCatalogue.All[name].Instantiate();
            foreach (var look in new[] { Joinery.Ruined, Joinery.Restored })
            {
                var rs = new List<MeshRenderer>();
                // A look that is switched off would otherwise yield no renderers and be reported
                // as zero.
                m.Transform.Find(look)!.Owner.GetBehavioursInChildren(rs, includeInactive: true);
                lines.Add($"{name} {look} v={rs.Sum(r => r.Mesh!.Positions.Length)} t={rs.Sum(r => r.Mesh!.TriangleCount)}");
            }
        }
        // WriteAllLines replaces an existing file but does not create the folder, which must
        // already exist.
        File.WriteAllLines("/tmp/models18-probe/counts.txt", lines);
        Statics.ResetAll();
    }
}
