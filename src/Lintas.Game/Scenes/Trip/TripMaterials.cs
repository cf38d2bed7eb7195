/*
 * Holds the colours shared by the departure markers and the terminals: TripSetup makes one set and
 * hands it to both builders, so their posts use the same material. Only the finish line carries a
 * texture, which Checker paints in code while the set is being constructed.
 */
using Lintas.Platform.Rendering;

namespace Lintas.Game.Scenes.Trip;

/// <summary>The materials of the trip's markers, finishes and pickups, made once per build of the driving scene.</summary>
public sealed class TripMaterials
{
    /// <summary>
    /// Columns to rows must match the finish line box's width to depth, 14 m to 2 m, or the squares
    /// stretch.
    /// </summary>
    private const int CheckerColumns = 14;
    private const int CheckerRows = 2;
    private const int CheckerCell = 8;

    public Material LinePaint { get; } = new("Start line", Color.FromBytes(235, 235, 230));

    public Material Post { get; } = new("Marker post", Color.FromBytes(80, 85, 90));

    public Material DepartureFlag { get; } = new("Departure flag", Color.FromBytes(40, 170, 80));

    public Material FreeRideFlag { get; } = new("Free-ride flag", Color.FromBytes(50, 120, 220));

    public Material GateBeam { get; } = new("Finish gate", Color.FromBytes(200, 40, 40));

    public Material Beacon { get; } = new("Destination beacon", Color.FromBytes(255, 140, 30)) { Emissive = true };

    public Material Coin { get; } = new("Pickup", Color.FromBytes(255, 205, 40)) { Emissive = true };

    /// <summary>Black and white squares, one per metre of a 14 m road two squares deep.</summary>
    public Material FinishLine { get; } = new("Finish line", Color.White) { Texture = Checker() };

    private static Texture Checker()
    {
        // 14 × 8 by 2 × 8 gives 112 by 16 pixels, which the cells fill exactly.
        var texture = new Texture("Finish checker", CheckerColumns * CheckerCell, CheckerRows * CheckerCell);
        for (var row = 0; row < CheckerRows; row++)
        {
            for (var column = 0; column < CheckerColumns; column++)
            {
                // Adding row and column makes neighbours differ both ways: row 0, column 0 is
                // white, row 1, column 0 is black.
                var colour = (row + column) % 2 == 0 ? Color.White : Color.Black;
                texture.Fill(column * CheckerCell, row * CheckerCell, CheckerCell, CheckerCell, colour);
            }
        }

        return texture;
    }
}
