namespace Tarrowind.Inspect;

sealed class Studio;
