/*
 * Checks how the sprite database groups sprites under packing tags, reports a bad position and
 * writes itself out as JSON. Each test builds its own database, and the save test works on a
 * uniquely named temporary file that it deletes even when an assertion fails.
 */
using Cafe.Core.Assets;
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Logging;
using Newtonsoft.Json.Linq;

namespace Cafe.Core.Tests.Assets;

public class SpritesDBTests
{
    [Fact]
    public void Sprites_are_grouped_by_packing_tag_without_repeats()
    {
        var db = new SpritesDB();
        db.Add("icons", "coin", "g1");
        db.Add("icons", "gem", "g2");
        // A second "coin" under the same tag is dropped, and the first GUID, g1, stays. This
        // leaves coin and gem in icons and smile in faces: three sprites in two atlases.
        db.Add("icons", "coin", "g3");
        db.Add("faces", "smile", "g4");

        Assert.Equal(2, db.AtlasCount);
        Assert.Equal(3, db.SpritesCount);
        Assert.Equal(["icons", "faces"], db.GetAllPackingTags());
        Assert.Equal("g1", db.atlases["icons"].spriteAtlas["coin"]);
        Assert.Equal(["g1", "g2"], db.atlases["icons"].GetAllGUID());

        db.atlases["icons"].Delete(["gem"]);
        // Position 1 is faces, since atlases keep the order in which their tags were first added.
        // With gem already deleted, only coin is left.
        db.DeleteAtlas(1);
        Assert.Equal(1, db.SpritesCount);
    }

    [Fact]
    public void A_bad_position_is_logged_and_gives_nothing()
    {
        var log = new RecordingLog();

        Assert.Null(new SpritesDB().GetAtlasAt(3, log));
        Assert.True(log.Has(LogLevel.Error, "There is no atlas at position 3"));
    }

    [Fact]
    public void Save_replaces_the_file_with_the_database()
    {
        var file = Path.Combine(Path.GetTempPath(), "cafe-atlas-" + Guid.NewGuid().ToString("N") + ".json");
        // The old content is not JSON, so the parse below would fail if Save appended to the file
        // or left it as it was.
        File.WriteAllText(file, "old");
        var db = new SpritesDB();
        db.Add("icons", "coin", "g1");

        try
        {
            db.Save(file);

            Assert.Equal("g1", (string?)JObject.Parse(File.ReadAllText(file))["icons"]?["coin"]);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
