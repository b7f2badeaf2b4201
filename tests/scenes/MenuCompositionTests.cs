/*
 * Builds the menu scene from its list of parts and uses reflection to find anything left unset. A
 * handle or GameObject field added later is covered without touching the test, provided it is
 * public.
 */
using Cryptwick.Engine;
using Cryptwick.Meta;
using Cryptwick.Scenes;
using Cryptwick.Scenes.Menu;
using Cryptwick.Shell;
using Cryptwick.Tests.Engine;

namespace Cryptwick.Tests.Scenes;

/// <summary>The menu scene is one ordered list of pieces; every handle they share is set, and the back key's layers name real panels.</summary>
public sealed class MenuCompositionTests
{
    [Fact]
    public void The_menu_scene_sets_every_handle_and_wires_the_managers_to_its_panels()
    {
        MenuSceneContext scene = null!;
        EngineFixture.Playing(() =>
        {
            SavedDataCatalog.WriteMissingDefaults();
            scene = new MenuSceneContext();
            // The empty loop is what drives the build, which advances as its steps are enumerated.
            // Saved defaults are written first, so the parts find them in place.
            foreach (var _ in SceneComposition.Build(scene, MenuScene.Parts())) { }
        });
        // Properties holding a lookup function are left out, as a non-null delegate would not show
        // that its object exists.
        foreach (var handle in typeof(MenuSceneContext).GetProperties().Where(p => p.PropertyType != typeof(Func<GameObject?>)))
            Assert.NotNull(handle.GetValue(scene));
        // Equal counts mean that no part type is listed twice.
        Assert.Equal(MenuScene.Parts().Count, MenuScene.Parts().Select(p => p.GetType()).Distinct().Count());

        var menu = scene.Menu;
        foreach (var field in typeof(Menu_Manager).GetFields().Where(f => f.FieldType == typeof(GameObject)))
            Assert.True(field.GetValue(menu) != null, $"Menu_Manager.{field.Name} is not set");
        var heroes = scene.Heroes;
        foreach (var field in typeof(Select_Hero_Manager).GetFields().Where(f => f.FieldType == typeof(GameObject)))
            Assert.True(field.GetValue(heroes) != null, $"Select_Hero_Manager.{field.Name} is not set");
        // Order matters: MenuRoute picks the button by hero number minus one, so hero 4 takes the
        // last name.
        Assert.Equal(Select_Hero_Manager.HeroButtonNames, new[] { heroes.barbar, heroes.sorcerer, heroes.thief, heroes.paladin }.Select(h => h!.name));
        Assert.All(menu.backLayers, l => Assert.False(l.IsOpen));
    }
}
