/*
 * Fills the side panel with a person's portrait, name, hearts and tastes, then opens it without
 * changing which cell is marked.
 */
namespace Jianghu.Game;

public sealed partial class SongLiWindow
{
    private void ShowHint(string face, string name, int intimacy, string tastes)
    {
        detailnode.With(
            new Node().Growing().With(new FaceView(face, 500, FaceCrop.Bust).At(Anchor.Bottom)),
            new Row().With(Ui.Title(name), new Spacer(), new Hearts { Intimacy = intimacy }),
            Ui.Divider(),
            Ui.Text(tastes));
        ShowPanel(true);
    }
}
