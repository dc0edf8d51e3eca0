/*
 * Keeps one step of undo for a swap. Swap calls TakeSnapshot once a swap is known to be valid but
 * before it costs a move, so a refused or bad swap leaves the earlier snapshot in place.
 * RestoreSnapshot writes the saved values back into the same session, then puts right what follows
 * from them. Stats, _swaps and TimeLeft are not captured and keep their present values.
 */
namespace QuindleVimble.Rules;

public sealed partial class LevelSession
{
    /// <summary>The level as it was before the last swap; good for one undo.</summary>
    private Snapshot? _undo;

    private void TakeSnapshot() => _undo = new Snapshot(this);

    private void RestoreSnapshot()
    {
        if (_undo is null)
            return;

        _undo.Restore(this);
        // Restore hands the saved cell and overlay arrays to the board itself, not copies, so play
        // from here on changes them and the snapshot cannot serve twice.
        _undo = null;
        LavaDeath = false;
        // The board's special rate is not saved but worked out from VimbleMoves, so this must come
        // after Restore. If the undone swap had started the bonus mode, VimbleMoves is 0 again and
        // the rate drops back to its base.
        SetVimble(VimbleActive);
    }

    /// <summary>
    /// All that an undo takes back. The generator is not part of it, so the move does not play out the same.
    /// </summary>
    private sealed class Snapshot(LevelSession session)
    {
        private readonly Piece?[,] _cells = session.Board.CopyPieces();
        private readonly Overlay[,] _ov = (Overlay[,])session.Board.Ov.Clone();
        private readonly int _dropsToSpawn = session.Board.DropsToSpawn;
        private readonly bool _beltReversed = session.Board.BeltReversed;
        private readonly int _score = session.Score;
        private readonly int _movesLeft = session.MovesLeft;
        private readonly int _treasures = session.Treasures;
        private readonly Pos? _ghost = session.Ghost;
        private readonly int _ghostHits = session.GhostHits;
        private readonly int _bossHp = session.BossHp;
        private readonly int _bossTimer = session._bossTimer;
        private readonly int _vimbleMeter = session.VimbleMeter;
        private readonly int _vimbleMoves = session.VimbleMoves;
        private readonly int _dryMoves = session._dryMoves;
        private readonly int _cages = session.CagesBroken;
        private readonly int _drops = session.DropsCollected;
        private readonly int _keys = session.KeysFound;
        private readonly bool _locksOpen = session._locksOpen;
        private readonly int _removals = session.Removals;
        /// <summary>
        /// The counter arrays are copied element by element, since the session goes on changing its
        /// own during the turn.
        /// </summary>
        private readonly int[] _collected = [.. session.Collected];
        private readonly int[] _walls = [.. session.WallsDestroyed];
        private readonly int[] _activated = [.. session.Activated];
        private readonly int[] _cageKinds = [.. session.CagesByKind];
        private readonly int[] _devices = [.. session.DeviceUses];
        private readonly int[] _made = [.. session.Made];

        public void Restore(LevelSession target)
        {
            target.Board.Cells = _cells;
            target.Board.Ov = _ov;
            target.Board.DropsToSpawn = _dropsToSpawn;
            target.Board.BeltReversed = _beltReversed;
            target.Score = _score;
            target.MovesLeft = _movesLeft;
            target.Treasures = _treasures;
            target.Ghost = _ghost;
            target.GhostHits = _ghostHits;
            target.BossHp = _bossHp;
            target._bossTimer = _bossTimer;
            target.VimbleMeter = _vimbleMeter;
            target.VimbleMoves = _vimbleMoves;
            target._dryMoves = _dryMoves;
            target.CagesBroken = _cages;
            target.DropsCollected = _drops;
            target.KeysFound = _keys;
            target._locksOpen = _locksOpen;
            target.Removals = _removals;
            // Copies into the session's existing arrays rather than replacing them, so references
            // to those arrays stay good.
            _collected.CopyTo(target.Collected);
            _walls.CopyTo(target.WallsDestroyed);
            _activated.CopyTo(target.Activated);
            _cageKinds.CopyTo(target.CagesByKind);
            _devices.CopyTo(target.DeviceUses);
            _made.CopyTo(target.Made);
        }
    }
}
