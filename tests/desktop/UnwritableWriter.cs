using System.Text;

namespace Tarrowind.Tests;

/// <summary>A standard output or error on a full disk, or on a terminal that has hung up.</summary>
sealed class UnwritableWriter : TextWriter
{
    public override Encoding Encoding => Encoding.UTF8;

    public override void Write(char value) => throw new IOException("No space left on device");
}
