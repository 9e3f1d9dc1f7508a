namespace Grimvale.Game;

/// <summary>A piece as it is shown: plain, or lending its look to another piece.</summary>
public readonly record struct AvatarLook(Avatar Piece, bool IsTransmogrified = false);
