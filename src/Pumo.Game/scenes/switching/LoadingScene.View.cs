/*
 * Builds the scene between scenes, with every act and the sign on one stage, and fills the fields
 * that the loading logic uses. It also defines the gallery samples, which enter through LoadScene,
 * wait for the scene, stop its routine and then arrange it.
 */
namespace Pumo.Game;

public sealed partial class LoadingScene
{
    [Template(Scenes.TemplateFolder + SceneNames.InBetween)]
    static Node Build(LoadingScene scene)
    {
        scene.animsRoot = LoadingAnimation.All();
        var stage = new Node("Stage").With(scene.animsRoot.Select(animation => animation.Node));
        return LoadingScreen.Build(out scene.tipsText, stage.With(LoadingScreen.PumoSign().Bind(out scene.pumoSign)));
    }

    [Catalog]
    static void RegisterSamples()
    {
        Sample.Define("loading-sign", () => Pose(SceneNames.Map, scene => { }));
        foreach (int index in Enumerable.Range(0, AnimationUnlocks.Length))
        {
            Sample.Define($"loading-act{index + 1}", () => Pose(SceneNames.Game, scene =>
            {
                // The scene has already shown an act picked by chance, so every other act is
                // switched off before this one plays.
                foreach (var (other, animation) in scene.animsRoot.Index())
                    animation.Node.Active = other == index;

                scene.animsRoot[index].Play();
            }), settle: 0.35f);
        }
    }

    /// <summary>The scene held still, so that it never moves on to its target.</summary>
    static Routine Pose(string target, Action<LoadingScene> arrange)
    {
        LoadScene(target);
        // OnStarted writes the tip just before it runs the loading routine, so text here means
        // that the fields are filled.
        yield return Wait.Until(() => Scenes.Find<LoadingScene>()?.tipsText.Text.Length > 0);
        var scene = Scenes.Find<LoadingScene>()!;
        scene.StopJobs();
        arrange(scene);
    }
}
