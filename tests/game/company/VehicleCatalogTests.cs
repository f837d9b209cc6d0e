using Tarrowind.Units;

namespace Tarrowind.Tests;

public sealed class VehicleCatalogTests : GameTest
{
    static Sprite Sheet() => new(new Texture(2290, 2748));

    [Fact]
    public void CropsAreMeasuredFromTheTopAndKeptForEachSheet()
    {
        var sheet = Sheet();

        Assert.Equal(new Rect(140, 2224, 532, 200), VehicleShopThumbnails.Get(sheet, 0)!.Area);
        Assert.Same(VehicleShopThumbnails.Get(sheet, 4), VehicleShopThumbnails.Get(sheet, 4));
        Assert.NotSame(sheet.Texture, VehicleShopThumbnails.Get(Sheet(), 4)!.Texture);
        Assert.Null(VehicleShopThumbnails.Get(null, 3));
        Assert.Null(VehicleShopThumbnails.Get(sheet, -1));
        Assert.Null(VehicleShopThumbnails.Get(sheet, 14));
    }

    [Fact]
    public void AMissingLoosePictureIsLookedForAgain()
    {
        Runtime.Start(Game, seed: 1);
        Assert.Null(VehicleShopThumbnails.Get(null, VehicleShopThumbnails.TowTruck));
        Assert.Contains(Game.Warnings, line => line.Contains("VehicleThumbnails/TowTruck"));

        var picture = Sheet();
        Sprites.Register("VehicleThumbnails/TowTruck", picture);

        Assert.Same(picture, VehicleShopThumbnails.Get(null, VehicleShopThumbnails.TowTruck));
    }

    [Fact]
    public void TheCatalogueIgnoresCaseButTheTypesDoOnlyWhenAsked()
    {
        Assert.Equal(3, VehicleShopUI.LookUp("dump truck").ThumbnailIndex);
        Assert.Equal(new(-1, ""), VehicleShopUI.LookUp("Crane"));
        Assert.Null(VehicleType.ByShopName("Full-Size Loader"));
        Assert.Equal(7, VehicleType.ByShopName("Full-Size Loader", StringComparison.OrdinalIgnoreCase)!.thumbnailIndex);
        Assert.Equal(-1, VehicleType.ByObjectName("SM_Veh_Pickup_01 (2)")!.thumbnailIndex);
    }
}
