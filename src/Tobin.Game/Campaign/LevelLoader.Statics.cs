/*
 * Stores the choice of level at index level - 1, so IsSelected and SetSelected throw for a level
 * outside 1 to Loader.LevelCount.
 */
namespace Tobin.Game;

public sealed partial class LevelLoader
{
    /// <summary>One flag a level, which carries the player's choice from scene to scene.</summary>
    public sealed class Statics
    {
        private readonly bool[] levelSelected = new bool[Loader.LevelCount];

        public bool IsSelected(int level) => levelSelected[level - 1];

        public void SetSelected(int level, bool isSelected) => levelSelected[level - 1] = isSelected;

        public void ClearSelection() => Array.Clear(levelSelected);

        public void SelectOnly(int level)
        {
            ClearSelection();
            SetSelected(level, true);
        }

        public int? FirstSelected(int from = 1)
        {
            // With only level 5 flagged, a search from 1 finds index 4 and returns 5; from 6 it
            // finds -1 and returns null.
            var index = Array.IndexOf(levelSelected, true, from - 1);
            return index < 0 ? null : index + 1;
        }
    }
}
