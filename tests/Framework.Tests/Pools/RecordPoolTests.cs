namespace Fourfold.Tests;

/// <summary>
/// Checks that a pooled record is cleared before it is used again, cannot be given back twice, and
/// is not handed out while it has an owner.
/// </summary>
public class RecordPoolTests
{
    [Fact]
    public void ARecordComesBackClearedAndNeverToTwoOwners()
    {
        var record = RecordPool.Take<Variable<Uri>>();
        record.Value = new Uri("file:///");
        RecordPool.GiveBack(record);
        Assert.Throws<FrameworkException>(() => RecordPool.GiveBack(record));

        // The pool is static, so this holds only while nothing else takes or returns a
        // Variable<Uri>.
        Assert.Same(record, RecordPool.Take<Variable<Uri>>());
        Assert.Null(record.Value);
        Assert.NotSame(record, RecordPool.Take<Variable<Uri>>());
    }
}
