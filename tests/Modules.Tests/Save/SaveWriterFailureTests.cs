/*
 * Checks that a serializer whose model throws half way writes the next model cleanly. One service
 * and one stream serve both attempts, so text left in a reused writer would show in the second
 * result.
 */
using System.Text;
using Cafe.Modules.Save;
using Cafe.Server.Json;

namespace Cafe.Modules.Tests.Save;

public sealed class SaveWriterFailureTests
{
    [Fact]
    public void A_model_that_throws_part_way_leaves_nothing_of_itself_in_the_next_save()
    {
        var service = new GameSaveSerializerService<HalfWrittenModel>(new JsonSystem(), new RecordingLog());
        using var content = new MemoryStream();

        // The long text sits in the text writer's buffer, unflushed, when the getter after it throws.
        Assert.Throws<KeyNotFoundException>(() => service.SerializeTo(new HalfWrittenModel { fails = true }, content));
        // Drops what the failed attempt sent to the stream; text still held inside the writer
        // would survive this.
        content.SetLength(0);
        var good = new HalfWrittenModel { text = "second" };

        Assert.True(service.SerializeTo(good, content));
        Assert.Equal(service.Serialize(good), Encoding.UTF8.GetString(content.ToArray()));
    }

    public sealed class HalfWrittenModel : GamePersistentModelBase
    {
        public string text = new('x', 4000);

        [Newtonsoft.Json.JsonIgnore]
        public bool fails;

        public int last => fails ? throw new KeyNotFoundException("a missing key") : 1;
    }
}
