// Every file sees every subsystem: a class can move between the subsystem folders without touching
// the files that use it. A subsystem namespace hides a type of the same name (Camera, Player, Enemy,
// Environment) in the files of its project, hence the alias under the namespace line where one is used.

global using Broadside.Game.Battle;
global using Broadside.Game.Camera;
global using Broadside.Game.Enemy;
global using Broadside.Game.Environment;
global using Broadside.Game.Menus;
global using Broadside.Game.Modes;
global using Broadside.Game.Names;
global using Broadside.Game.Player;
global using Broadside.Game.Profile;
global using Broadside.Game.Progression;
global using Broadside.Game.Settings;
global using Broadside.Game.Story;
global using Broadside.Game.World;
global using Broadside.Content.Audio;
global using Broadside.Content.Battle;
global using Broadside.Content.Camera;
global using Broadside.Content.Enemy;
global using Broadside.Content.Environment;
global using Broadside.Content.Maps;
global using Broadside.Content.Menus;
global using Broadside.Content.Modes;
global using Broadside.Content.Player;
global using Broadside.Content.Progression;
global using Broadside.Content.Scenes;
global using Broadside.Content.Settings;
global using Broadside.Content.Ships;
global using Broadside.Content.Story;
global using Broadside.Content.Ui;
global using Broadside.Content.World;
